/*
 * Polls 35 unlock flags and hides the shop cover of each one that reads 1. Start launches the
 * Actualizar routine, which waits one period, runs Pasada and waits again without end. Pasada
 * refreshes the public int fields from the store first and then goes through them in the same
 * order to switch off the matching game objects. The link between flag, int field and object is
 * only the shared number, written out by hand, so a new tier needs a line in all four lists. The
 * objects have to be assigned before their flags can be 1.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Research;

/// <summary>Lifts the cover of each equipment tier of the shop as research opens it.</summary>
public sealed class TiendaTecDes : Behaviour
{
    /// <summary>
    /// Used as the wait between two passes. It delays the first pass as well, so covers whose
    /// research is already open stay in view for one period after the routine starts.
    /// </summary>
    const float Periodo = 2f;

    /// <summary>
    /// The numbers form five runs of seven: 100 to 106, 110 to 116 and so on up to 146. The tens
    /// digit picks the run and the last digit the place in it, so 123 is the fourth entry of the
    /// third run. Numbers ending in 7, 8 or 9 are not used here. The values are copies from the
    /// last pass, not the saved state itself.
    /// </summary>
    public int NumeroTiendaTecDes100;
    public int NumeroTiendaTecDes101;
    public int NumeroTiendaTecDes102;
    public int NumeroTiendaTecDes103;
    public int NumeroTiendaTecDes104;
    public int NumeroTiendaTecDes105;
    public int NumeroTiendaTecDes106;
    public int NumeroTiendaTecDes110;
    public int NumeroTiendaTecDes111;
    public int NumeroTiendaTecDes112;
    public int NumeroTiendaTecDes113;
    public int NumeroTiendaTecDes114;
    public int NumeroTiendaTecDes115;
    public int NumeroTiendaTecDes116;
    public int NumeroTiendaTecDes120;
    public int NumeroTiendaTecDes121;
    public int NumeroTiendaTecDes122;
    public int NumeroTiendaTecDes123;
    public int NumeroTiendaTecDes124;
    public int NumeroTiendaTecDes125;
    public int NumeroTiendaTecDes126;
    public int NumeroTiendaTecDes130;
    public int NumeroTiendaTecDes131;
    public int NumeroTiendaTecDes132;
    public int NumeroTiendaTecDes133;
    public int NumeroTiendaTecDes134;
    public int NumeroTiendaTecDes135;
    public int NumeroTiendaTecDes136;
    public int NumeroTiendaTecDes140;
    public int NumeroTiendaTecDes141;
    public int NumeroTiendaTecDes142;
    public int NumeroTiendaTecDes143;
    public int NumeroTiendaTecDes144;
    public int NumeroTiendaTecDes145;
    public int NumeroTiendaTecDes146;

    /// <summary>
    /// One cover for each int field above, in the same order. null! gives no object, so a field
    /// left unassigned throws only once its flag reads 1, which can be long after the scene was
    /// opened.
    /// </summary>
    public GameObject TiendaTecDes100 = null!;
    public GameObject TiendaTecDes101 = null!;
    public GameObject TiendaTecDes102 = null!;
    public GameObject TiendaTecDes103 = null!;
    public GameObject TiendaTecDes104 = null!;
    public GameObject TiendaTecDes105 = null!;
    public GameObject TiendaTecDes106 = null!;
    public GameObject TiendaTecDes110 = null!;
    public GameObject TiendaTecDes111 = null!;
    public GameObject TiendaTecDes112 = null!;
    public GameObject TiendaTecDes113 = null!;
    public GameObject TiendaTecDes114 = null!;
    public GameObject TiendaTecDes115 = null!;
    public GameObject TiendaTecDes116 = null!;
    public GameObject TiendaTecDes120 = null!;
    public GameObject TiendaTecDes121 = null!;
    public GameObject TiendaTecDes122 = null!;
    public GameObject TiendaTecDes123 = null!;
    public GameObject TiendaTecDes124 = null!;
    public GameObject TiendaTecDes125 = null!;
    public GameObject TiendaTecDes126 = null!;
    public GameObject TiendaTecDes130 = null!;
    public GameObject TiendaTecDes131 = null!;
    public GameObject TiendaTecDes132 = null!;
    public GameObject TiendaTecDes133 = null!;
    public GameObject TiendaTecDes134 = null!;
    public GameObject TiendaTecDes135 = null!;
    public GameObject TiendaTecDes136 = null!;
    public GameObject TiendaTecDes140 = null!;
    public GameObject TiendaTecDes141 = null!;
    public GameObject TiendaTecDes142 = null!;
    public GameObject TiendaTecDes143 = null!;
    public GameObject TiendaTecDes144 = null!;
    public GameObject TiendaTecDes145 = null!;
    public GameObject TiendaTecDes146 = null!;

    /// <summary>
    /// Calling Actualizar here runs none of its body; it only creates the enumerator, and the code
    /// inside advances when the routine is stepped.
    /// </summary>
    public override void Start() => StartRoutine("Actualizar", Actualizar());

    /// <summary>
    /// Each yielded float is the time to wait before the routine is resumed. If an exception
    /// escapes Pasada, the enumerator is finished and cannot be resumed, so one unassigned object
    /// would end the polling of all 35 flags.
    /// </summary>
    IEnumerator<float> Actualizar()
    {
        // The loop has no exit of its own and relies on the yield inside to hand control back.
        // Without that yield the first step would never return.
        while (true)
        {
            // Waiting comes before the pass, so nothing is read from the store in the first step.
            // Swapping the two lines would make the covers change at once when the routine starts.
            yield return Periodo;
            Pasada();
        }
    }

    // a flag back at 0 brings nothing back: only a new scene shows the covers again
    void Pasada()
    {
        // The fallback 0 makes a tier with no saved flag count as closed. Store the result under
        // the same number as the key: a slip such as reading key 101 into the field 100 would
        // compile and lift the wrong cover.
        NumeroTiendaTecDes100 = Store.GetInt(Claves.Desbloquear[100], 0);
        NumeroTiendaTecDes101 = Store.GetInt(Claves.Desbloquear[101], 0);
        NumeroTiendaTecDes102 = Store.GetInt(Claves.Desbloquear[102], 0);
        NumeroTiendaTecDes103 = Store.GetInt(Claves.Desbloquear[103], 0);
        NumeroTiendaTecDes104 = Store.GetInt(Claves.Desbloquear[104], 0);
        NumeroTiendaTecDes105 = Store.GetInt(Claves.Desbloquear[105], 0);
        NumeroTiendaTecDes106 = Store.GetInt(Claves.Desbloquear[106], 0);
        NumeroTiendaTecDes110 = Store.GetInt(Claves.Desbloquear[110], 0);
        NumeroTiendaTecDes111 = Store.GetInt(Claves.Desbloquear[111], 0);
        NumeroTiendaTecDes112 = Store.GetInt(Claves.Desbloquear[112], 0);
        NumeroTiendaTecDes113 = Store.GetInt(Claves.Desbloquear[113], 0);
        NumeroTiendaTecDes114 = Store.GetInt(Claves.Desbloquear[114], 0);
        NumeroTiendaTecDes115 = Store.GetInt(Claves.Desbloquear[115], 0);
        NumeroTiendaTecDes116 = Store.GetInt(Claves.Desbloquear[116], 0);
        NumeroTiendaTecDes120 = Store.GetInt(Claves.Desbloquear[120], 0);
        NumeroTiendaTecDes121 = Store.GetInt(Claves.Desbloquear[121], 0);
        NumeroTiendaTecDes122 = Store.GetInt(Claves.Desbloquear[122], 0);
        NumeroTiendaTecDes123 = Store.GetInt(Claves.Desbloquear[123], 0);
        NumeroTiendaTecDes124 = Store.GetInt(Claves.Desbloquear[124], 0);
        NumeroTiendaTecDes125 = Store.GetInt(Claves.Desbloquear[125], 0);
        NumeroTiendaTecDes126 = Store.GetInt(Claves.Desbloquear[126], 0);
        NumeroTiendaTecDes130 = Store.GetInt(Claves.Desbloquear[130], 0);
        NumeroTiendaTecDes131 = Store.GetInt(Claves.Desbloquear[131], 0);
        NumeroTiendaTecDes132 = Store.GetInt(Claves.Desbloquear[132], 0);
        NumeroTiendaTecDes133 = Store.GetInt(Claves.Desbloquear[133], 0);
        NumeroTiendaTecDes134 = Store.GetInt(Claves.Desbloquear[134], 0);
        NumeroTiendaTecDes135 = Store.GetInt(Claves.Desbloquear[135], 0);
        NumeroTiendaTecDes136 = Store.GetInt(Claves.Desbloquear[136], 0);
        NumeroTiendaTecDes140 = Store.GetInt(Claves.Desbloquear[140], 0);
        NumeroTiendaTecDes141 = Store.GetInt(Claves.Desbloquear[141], 0);
        NumeroTiendaTecDes142 = Store.GetInt(Claves.Desbloquear[142], 0);
        NumeroTiendaTecDes143 = Store.GetInt(Claves.Desbloquear[143], 0);
        NumeroTiendaTecDes144 = Store.GetInt(Claves.Desbloquear[144], 0);
        NumeroTiendaTecDes145 = Store.GetInt(Claves.Desbloquear[145], 0);
        NumeroTiendaTecDes146 = Store.GetInt(Claves.Desbloquear[146], 0);

        // The test is for exactly 1, so 0, 2 or a negative value all leave the cover as it is.
        // Each flag is judged alone: with 102 at 1 and 101 at 0, cover 102 goes and cover 101
        // stays, with no check that lower tiers are open.
        if (NumeroTiendaTecDes100 == 1) TiendaTecDes100.SetActive(false);
        if (NumeroTiendaTecDes101 == 1) TiendaTecDes101.SetActive(false);
        if (NumeroTiendaTecDes102 == 1) TiendaTecDes102.SetActive(false);
        if (NumeroTiendaTecDes103 == 1) TiendaTecDes103.SetActive(false);
        if (NumeroTiendaTecDes104 == 1) TiendaTecDes104.SetActive(false);
        if (NumeroTiendaTecDes105 == 1) TiendaTecDes105.SetActive(false);
        if (NumeroTiendaTecDes106 == 1) TiendaTecDes106.SetActive(false);
        if (NumeroTiendaTecDes110 == 1) TiendaTecDes110.SetActive(false);
        if (NumeroTiendaTecDes111 == 1) TiendaTecDes111.SetActive(false);
        if (NumeroTiendaTecDes112 == 1) TiendaTecDes112.SetActive(false);
        if (NumeroTiendaTecDes113 == 1) TiendaTecDes113.SetActive(false);
        if (NumeroTiendaTecDes114 == 1) TiendaTecDes114.SetActive(false);
        if (NumeroTiendaTecDes115 == 1) TiendaTecDes115.SetActive(false);
        if (NumeroTiendaTecDes116 == 1) TiendaTecDes116.SetActive(false);
        if (NumeroTiendaTecDes120 == 1) TiendaTecDes120.SetActive(false);
        if (NumeroTiendaTecDes121 == 1) TiendaTecDes121.SetActive(false);
        if (NumeroTiendaTecDes122 == 1) TiendaTecDes122.SetActive(false);
        if (NumeroTiendaTecDes123 == 1) TiendaTecDes123.SetActive(false);
        if (NumeroTiendaTecDes124 == 1) TiendaTecDes124.SetActive(false);
        if (NumeroTiendaTecDes125 == 1) TiendaTecDes125.SetActive(false);
        if (NumeroTiendaTecDes126 == 1) TiendaTecDes126.SetActive(false);
        if (NumeroTiendaTecDes130 == 1) TiendaTecDes130.SetActive(false);
        if (NumeroTiendaTecDes131 == 1) TiendaTecDes131.SetActive(false);
        if (NumeroTiendaTecDes132 == 1) TiendaTecDes132.SetActive(false);
        if (NumeroTiendaTecDes133 == 1) TiendaTecDes133.SetActive(false);
        if (NumeroTiendaTecDes134 == 1) TiendaTecDes134.SetActive(false);
        if (NumeroTiendaTecDes135 == 1) TiendaTecDes135.SetActive(false);
        if (NumeroTiendaTecDes136 == 1) TiendaTecDes136.SetActive(false);
        // The last run works like the other four. No object in this class is ever switched on, so
        // a cover has to be visible in the scene from the start to be seen at all.
        if (NumeroTiendaTecDes140 == 1) TiendaTecDes140.SetActive(false);
        if (NumeroTiendaTecDes141 == 1) TiendaTecDes141.SetActive(false);
        if (NumeroTiendaTecDes142 == 1) TiendaTecDes142.SetActive(false);
        if (NumeroTiendaTecDes143 == 1) TiendaTecDes143.SetActive(false);
        if (NumeroTiendaTecDes144 == 1) TiendaTecDes144.SetActive(false);
        if (NumeroTiendaTecDes145 == 1) TiendaTecDes145.SetActive(false);
        if (NumeroTiendaTecDes146 == 1) TiendaTecDes146.SetActive(false);
    }
}
