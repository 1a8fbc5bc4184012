/*
 * Turns button presses into three stored choices and derives the whole planner page from them. A
 * press only writes to the store; the next Update reads the three values back and switches panels
 * and buttons, so no visual state is kept between runs. Start must come first, as it builds the
 * button array Update walks and clears old choices. ControladorHackear reads the same keys when a
 * hack starts, and sends Reseteo when one ends.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Hacking;

/// <summary>The hack planner: stores size, type and target as they are chosen, and opens the steps in
/// that order, showing only the types of the chosen size and the targets of the chosen type.</summary>
public sealed class ControladorBotones : Behaviour
{
    public float MagnitudHackeo, TipoHackeo, Objetivo;
    /// <summary>
    /// In these pairs the plain name is the step open for choosing and the name ending in 2 is what
    /// stands in its place while the step is closed.
    /// </summary>
    public GameObject Mag = null!, Mag2 = null!;
    public GameObject TipHack = null!, TipHack2 = null!;
    public GameObject Obj = null!, Obj2 = null!;
    public GameObject Ok = null!;
    public GameObject BotonMag1 = null!, BotonMag2 = null!, BotonMag3 = null!;
    public GameObject BotonTip1 = null!, BotonTip2 = null!, BotonTip3 = null!;
    public GameObject BotonObj1 = null!, BotonObj2 = null!, BotonObj3 = null!, BotonObj4 = null!, BotonObj5 = null!, BotonObj6 = null!,
        BotonObj7 = null!, BotonObj8 = null!, BotonObj9 = null!, BotonObj10 = null!, BotonObj11 = null!, BotonObj12 = null!;

    /// <summary>
    /// Null until Start fills it; slot 0 stays empty so that an index equals its button's number.
    /// </summary>
    GameObject[] botonesObj = null!;

    // what it switches lies on the planner's page (Ok's), all set again from the store each run
    protected override GameObject? UpdateGate => Ok.Parent;

    /// <summary>
    /// A missing key reads as 0, which for the size is a real choice (MagHackeo0), so the unchosen
    /// state exists only once Reseteo has written it.
    /// </summary>
    public void LoadMagnitudHackeo() => MagnitudHackeo = Store.GetFloat(Claves.MagnitudHackeo, 0f);
    public void LoadTipoHackeo() => TipoHackeo = Store.GetFloat(Claves.TipoHackeo, 0f);
    public void LoadObjetivo() => Objetivo = Store.GetFloat(Claves.Objetivo, 0f);
    /// <summary>
    /// Reads back after writing, so the field matches what the store now holds.
    /// </summary>
    public void SaveMagnitudHackeo() { Store.SetFloat(Claves.MagnitudHackeo, MagnitudHackeo); LoadMagnitudHackeo(); }
    public void SaveTipoHackeo() { Store.SetFloat(Claves.TipoHackeo, TipoHackeo); LoadTipoHackeo(); }
    public void SaveObjetivo() { Store.SetFloat(Claves.Objetivo, Objetivo); LoadObjetivo(); }

    public override void Start()
    {
        botonesObj = [null!, BotonObj1, BotonObj2, BotonObj3, BotonObj4, BotonObj5, BotonObj6, BotonObj7, BotonObj8, BotonObj9,
            BotonObj10, BotonObj11, BotonObj12];
        LoadMagnitudHackeo();
        LoadTipoHackeo();
        LoadObjetivo();
        Ok.SetActive(false);
        // every visit of the office begins with no hack chosen
        Reseteo();
    }

    public override void Update()
    {
        LoadMagnitudHackeo();
        LoadTipoHackeo();
        LoadObjetivo();

        bool conMagnitud = MagnitudHackeo != TablasHackeo.SinEleccion;
        Mag.SetActive(!conMagnitud);
        TipHack2.SetActive(!conMagnitud);
        Mag2.SetActive(conMagnitud);
        TipHack.SetActive(conMagnitud);

        // Later blocks override earlier ones, so their order matters. With size 0 and type 0.1
        // chosen, the size block has just opened TipHack; the else branch closes it again and
        // opens Obj.
        if (TipoHackeo == TablasHackeo.SinEleccion)
        {
            Obj2.SetActive(true);
            Obj.SetActive(false);
        }
        else
        {
            TipHack2.SetActive(true);
            TipHack.SetActive(false);
            Obj2.SetActive(false);
            Obj.SetActive(true);
        }

        // A chosen target closes the last step too, undoing the branch above, which leaves only Ok
        // to press.
        if (Objetivo > TablasHackeo.SinEleccion)
        {
            Obj2.SetActive(true);
            Obj.SetActive(false);
        }

        // Checks only that all three are chosen, 0 counting as a choice; whether they make a valid
        // hack is decided by TablasHackeo.Arrancable at the start.
        Ok.SetActive(MagnitudHackeo > -1f && TipoHackeo > -1f && Objetivo > -1f);

        BotonTip1.SetActive(MagnitudHackeo == 0f);
        BotonTip2.SetActive(MagnitudHackeo == 1f);
        BotonTip3.SetActive(MagnitudHackeo == 2f);

        // Begins at 1 to skip the empty slot.
        for (int n = 1; n < botonesObj.Length; n++) botonesObj[n].SetActive(TablasHackeo.Ofrecido(n, TipoHackeo));
    }

    /// <summary>
    /// Leaves type and target as they were; only the two resets clear them.
    /// </summary>
    void Magnitud(float v) { MagnitudHackeo = v; SaveMagnitudHackeo(); }
    /// <summary>
    /// The whole part of a type is its size, so 2.3 belongs to size 2. Nothing here checks that
    /// against MagnitudHackeo; the pairing rests on Update showing one set of type buttons.
    /// </summary>
    void Tipo(float v) { TipoHackeo = v; SaveTipoHackeo(); }
    /// <summary>
    /// Takes the button's number, 1 to 12, and stores the table's value for it, not the number
    /// itself.
    /// </summary>
    void Objetivo0(int boton) { Objetivo = TablasHackeo.ValorBotonObjetivo[boton]; SaveObjetivo(); }

    public void MagHackeo0() => Magnitud(0f);
    public void MagHackeo1() => Magnitud(1f);
    public void MagHackeo2() => Magnitud(2f);

    public void TipHackeo0_1() => Tipo(0.1f);
    public void TipHackeo0_2() => Tipo(0.2f);
    public void TipHackeo0_3() => Tipo(0.3f);
    public void TipHackeo0_4() => Tipo(0.4f);
    public void TipHackeo0_5() => Tipo(0.5f);
    public void TipHackeo0_6() => Tipo(0.6f);
    public void TipHackeo1_1() => Tipo(1.1f);
    public void TipHackeo1_2() => Tipo(1.2f);
    public void TipHackeo1_3() => Tipo(1.3f);
    public void TipHackeo1_4() => Tipo(1.4f);
    public void TipHackeo1_5() => Tipo(1.5f);
    public void TipHackeo2_1() => Tipo(2.1f);
    public void TipHackeo2_2() => Tipo(2.2f);
    public void TipHackeo2_3() => Tipo(2.3f);
    public void TipHackeo2_4() => Tipo(2.4f);

    public void Objetivo0_1() => Objetivo0(1);
    public void Objetivo0_2() => Objetivo0(2);
    public void Objetivo0_3() => Objetivo0(3);
    public void Objetivo0_4() => Objetivo0(4);
    public void Objetivo0_5() => Objetivo0(5);
    public void Objetivo0_6() => Objetivo0(6);
    public void Objetivo0_7() => Objetivo0(7);
    public void Objetivo0_8() => Objetivo0(8);
    public void Objetivo0_9() => Objetivo0(9);
    public void Objetivo0_10() => Objetivo0(10);
    public void Objetivo0_11() => Objetivo0(11);
    public void Objetivo0_12() => Objetivo0(12);

    /// <summary>
    /// Also called by name through Send from ControladorHackear.Terminar, so it must stay without
    /// parameters. The next Update shows the size step again.
    /// </summary>
    public void Reseteo()
    {
        MagnitudHackeo = TablasHackeo.SinEleccion;
        SaveMagnitudHackeo();
        TipoHackeo = TablasHackeo.SinEleccion;
        SaveTipoHackeo();
        Objetivo = TablasHackeo.SinEleccion;
        SaveObjetivo();
    }

    /// <summary>
    /// Keeps the size: with size 1 stored, the next Update reopens the type step with BotonTip2
    /// showing.
    /// </summary>
    public void Reseteo2()
    {
        TipoHackeo = TablasHackeo.SinEleccion;
        SaveTipoHackeo();
        Objetivo = TablasHackeo.SinEleccion;
        SaveObjetivo();
    }
}
