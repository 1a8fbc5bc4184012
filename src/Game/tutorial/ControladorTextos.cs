using ZozaOffice.Engine;

namespace ZozaOffice.Game.Tutorial;

/// <summary>Pages through the pages of one tutorial step; past the last page the step closes.</summary>
public sealed class ControladorTextos : Behaviour
{
    public const int Paginas = 15;

    public GameObject Text1 = null!;
    // a step has as many pages as it needs; the rest stay empty
    [Optional] public GameObject? Text2, Text3, Text4, Text5, Text6, Text7, Text8, Text9, Text10, Text11, Text12, Text13, Text14, Text15;
    public int CantidadMax = 1;
    public int Actual = 1;
    public GameObject ControladorTutorial = null!;
    /// <summary>The step this pager belongs to.</summary>
    [Key] public int Paso;

    GameObject?[] paginas = null!;
    bool cerrado;

    public override void Start()
    {
        paginas = [Text1, Text2, Text3, Text4, Text5, Text6, Text7, Text8, Text9, Text10, Text11, Text12, Text13, Text14, Text15];
        Actual = 1;
    }

    public override void OnEnable()
    {
        // a step closed in this scene and opened again starts over instead of closing at once
        if (!cerrado) return;
        cerrado = false;
        Actual = 1;
    }

    public override void Update()
    {
        for (int i = 0; i < paginas.Length; i++) paginas[i]?.SetActive(Actual == i + 1);
        // once: sent every frame until the tutorial's next pass, it would close a step opened meanwhile
        if (Actual > CantidadMax && !cerrado)
        {
            cerrado = true;
            Send(ControladorTutorial, nameof(Tutorial.ControladorTutorial.Numero0));
        }
    }

    // a press while the page still types shows it whole: a double click would otherwise skip a page unread
    public void SumarTutorial()
    {
        var pagina = Actual >= 1 && Actual <= paginas.Length ? paginas[Actual - 1] : null;
        if (pagina != null && Completar(pagina)) return;
        Actual++;
    }

    /// <summary>Finishes the page's typing; false when it was already whole.</summary>
    static bool Completar(GameObject pagina)
    {
        bool escribia = false;
        var hijos = pagina.Children;
        for (int i = 0; i < hijos.Count; i++)
        {
            var letras = hijos[i].Get<LetrasAparecer>();
            if (letras == null || !hijos[i].ActiveInHierarchy || letras.Escrito) continue;
            letras.Completar();
            escribia = true;
        }
        return escribia;
    }
}
