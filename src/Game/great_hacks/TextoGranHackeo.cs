/*
 * Steps the stored target up or down by one, then lets the next Update wrap it into 0 to 8 and
 * light the matching picture. The store holds the real choice; the field is only a copy, read
 * again before use.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.GreatHacks;

/// <summary>Keeps the chosen great-hack target in range and shows its picture.</summary>
public sealed class TextoGranHackeo : Behaviour
{
    public float TipoGranHackeo;
    /// <summary>The branch's caption; no operation changes it.</summary>
    public Label GranHackeo = null!;
    public GameObject Img0 = null!, Img1 = null!, Img2 = null!, Img3 = null!, Img4 = null!, Img5 = null!, Img6 = null!, Img7 = null!, Img8 = null!;

    public void SumarTipoGranHackeo() => Cambiar(1f);
    public void RestarTipoGranHackeo() => Cambiar(-1f);

    void Cambiar(float paso)
    {
        // No range check here: from 8 a step up stores 9 until Update turns it into 0, and from 0
        // a step down stores -1, which becomes 8.
        TipoGranHackeo = Store.GetFloat(Claves.TipoGranHackeo, 0f) + paso;
        Guardar();
    }

    void Guardar()
    {
        Store.SetFloat(Claves.TipoGranHackeo, TipoGranHackeo);
        TipoGranHackeo = Store.GetFloat(Claves.TipoGranHackeo, 0f);
    }

    public override void Update()
    {
        TipoGranHackeo = Store.GetFloat(Claves.TipoGranHackeo, 0f);
        // Wrapping comes before the pictures, since 9 or -1 matches none of them and would leave
        // the panel empty.
        if (TipoGranHackeo > 8f) { TipoGranHackeo = 0f; Guardar(); }
        if (TipoGranHackeo < 0f) { TipoGranHackeo = 8f; Guardar(); }
        Img0.SetActive(TipoGranHackeo == 0f);
        Img1.SetActive(TipoGranHackeo == 1f);
        Img2.SetActive(TipoGranHackeo == 2f);
        Img3.SetActive(TipoGranHackeo == 3f);
        Img4.SetActive(TipoGranHackeo == 4f);
        Img5.SetActive(TipoGranHackeo == 5f);
        Img6.SetActive(TipoGranHackeo == 6f);
        Img7.SetActive(TipoGranHackeo == 7f);
        Img8.SetActive(TipoGranHackeo == 8f);
    }
}
