using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Research;

/// <summary>The gate of the operations menu: covers a locked virus kind or great-hack target only while it is
/// the one selected, and lifts the covers of the hack sizes and of the hack and great-hack branches as
/// research opens them.</summary>
public sealed class HackeosDes : Behaviour
{
    const float Periodo = 0.1f;

    public int NumeroHackeoDes010;
    public int NumeroHackeoDes011;
    public int NumeroHackeoDes012;
    public int NumeroHackeoDes013;
    public int NumeroHackeoDes014;
    public int NumeroHackeoDes015;
    public int NumeroHackeoDes016;
    public int NumeroHackeoDes017;
    public int NumeroHackeoDes020;
    public int NumeroHackeoDes021;
    public int NumeroHackeoDes029;
    public int NumeroHackeoDes030;
    public int NumeroHackeoDes031;
    public int NumeroHackeoDes032;
    public int NumeroHackeoDes033;
    public int NumeroHackeoDes034;
    public int NumeroHackeoDes035;
    public int NumeroHackeoDes036;
    public int NumeroHackeoDes037;
    public int NumeroHackeoDes040;
    public int NumeroHackeoDes041;
    public int NumeroHackeoDes050;
    public int NumeroHackeoDes051;
    public int NumeroHackeoDes052;
    public int NumeroHackeoDes053;
    public int NumeroHackeoDes054;
    public int NumeroHackeoDes055;
    public int NumeroHackeoDes056;
    public int NumeroHackeoDes057;

    public GameObject HackeoDes010 = null!;
    public GameObject HackeoDes011 = null!;
    public GameObject HackeoDes012 = null!;
    public GameObject HackeoDes013 = null!;
    public GameObject HackeoDes014 = null!;
    public GameObject HackeoDes015 = null!;
    public GameObject HackeoDes016 = null!;
    public GameObject HackeoDes017 = null!;
    public GameObject HackeoDes020 = null!;
    public GameObject HackeoDes021 = null!;
    public GameObject HackeoDes029 = null!;
    public GameObject HackeoDes030 = null!;
    public GameObject HackeoDes031 = null!;
    public GameObject HackeoDes032 = null!;
    public GameObject HackeoDes033 = null!;
    public GameObject HackeoDes034 = null!;
    public GameObject HackeoDes035 = null!;
    public GameObject HackeoDes036 = null!;
    public GameObject HackeoDes037 = null!;
    public GameObject HackeoDes040 = null!;
    public GameObject HackeoDes041 = null!;
    public GameObject HackeoDes050 = null!;
    public GameObject HackeoDes051 = null!;
    public GameObject HackeoDes052 = null!;
    public GameObject HackeoDes053 = null!;
    public GameObject HackeoDes054 = null!;
    public GameObject HackeoDes055 = null!;
    public GameObject HackeoDes056 = null!;
    public GameObject HackeoDes057 = null!;

    public float TipoVirus, GranHackeo;

    public override void Start()
    {
        LeerBanderas();
        Repetir("Actualizar", Periodo, Pasada);
    }

    // the selection is read every frame; the flags as the last pass read them
    public override void Update()
    {
        TipoVirus = Store.GetFloat(Claves.TipoVirus, 0f);
        GranHackeo = Store.GetFloat(Claves.TipoGranHackeo, 0f);
        // a won target is done for good: the "already done" cover, never its research's, although a win
        // clears that research (target 0 is marked by 29, the others by their win 51 to 57)
        bool ganado = GranHackeo == 0f ? NumeroHackeoDes029 != 0
            : GranHackeo == 1f ? NumeroHackeoDes051 == 1 : GranHackeo == 2f ? NumeroHackeoDes052 == 1
            : GranHackeo == 3f ? NumeroHackeoDes053 == 1 : GranHackeo == 4f ? NumeroHackeoDes054 == 1
            : GranHackeo == 5f ? NumeroHackeoDes055 == 1 : GranHackeo == 6f ? NumeroHackeoDes056 == 1
            : GranHackeo == 7f && NumeroHackeoDes057 == 1;
        HackeoDes029.SetActive(ganado);
        HackeoDes030.SetActive(GranHackeo == 1f && NumeroHackeoDes030 != 1 && !ganado);
        HackeoDes031.SetActive(GranHackeo == 2f && NumeroHackeoDes031 != 1 && !ganado);
        HackeoDes032.SetActive(GranHackeo == 3f && NumeroHackeoDes032 != 1 && !ganado);
        HackeoDes033.SetActive(GranHackeo == 4f && NumeroHackeoDes033 != 1 && !ganado);
        HackeoDes034.SetActive(GranHackeo == 5f && NumeroHackeoDes034 != 1 && !ganado);
        HackeoDes035.SetActive(GranHackeo == 6f && NumeroHackeoDes035 != 1 && !ganado);
        HackeoDes036.SetActive(GranHackeo == 7f && NumeroHackeoDes036 != 1 && !ganado);
        HackeoDes037.SetActive(GranHackeo == 8f && NumeroHackeoDes037 != 1);
    }

    void Pasada()
    {
        LeerBanderas();
        // a locked kind is covered only while it is selected; kind 0 has no cover
        HackeoDes010.SetActive(TipoVirus == 1f && NumeroHackeoDes010 != 1);
        HackeoDes011.SetActive(TipoVirus == 2f && NumeroHackeoDes011 != 1);
        HackeoDes012.SetActive(TipoVirus == 3f && NumeroHackeoDes012 != 1);
        HackeoDes013.SetActive(TipoVirus == 4f && NumeroHackeoDes013 != 1);
        HackeoDes014.SetActive(TipoVirus == 5f && NumeroHackeoDes014 != 1);
        HackeoDes015.SetActive(TipoVirus == 6f && NumeroHackeoDes015 != 1);
        HackeoDes016.SetActive(TipoVirus == 7f && NumeroHackeoDes016 != 1);
        HackeoDes017.SetActive(TipoVirus == 8f && NumeroHackeoDes017 != 1);

        // sizes and branches: hide only, like the other gates
        if (NumeroHackeoDes020 == 1) HackeoDes020.SetActive(false);
        if (NumeroHackeoDes021 == 1) HackeoDes021.SetActive(false);
        if (NumeroHackeoDes040 == 1) HackeoDes040.SetActive(false);
        if (NumeroHackeoDes041 == 1) HackeoDes041.SetActive(false);

        // target k also waits for great hack k - 1 to be won
        HackeoDes050.SetActive(GranHackeo == 1f && NumeroHackeoDes050 != 1);
        HackeoDes051.SetActive(GranHackeo == 2f && NumeroHackeoDes051 != 1);
        HackeoDes052.SetActive(GranHackeo == 3f && NumeroHackeoDes052 != 1);
        HackeoDes053.SetActive(GranHackeo == 4f && NumeroHackeoDes053 != 1);
        HackeoDes054.SetActive(GranHackeo == 5f && NumeroHackeoDes054 != 1);
        HackeoDes055.SetActive(GranHackeo == 6f && NumeroHackeoDes055 != 1);
        HackeoDes056.SetActive(GranHackeo == 7f && NumeroHackeoDes056 != 1);
        HackeoDes057.SetActive(GranHackeo == 8f && NumeroHackeoDes057 != 1);
    }

    void LeerBanderas()
    {
        NumeroHackeoDes010 = Store.GetInt(Claves.Desbloquear[10], 0);
        NumeroHackeoDes011 = Store.GetInt(Claves.Desbloquear[11], 0);
        NumeroHackeoDes012 = Store.GetInt(Claves.Desbloquear[12], 0);
        NumeroHackeoDes013 = Store.GetInt(Claves.Desbloquear[13], 0);
        NumeroHackeoDes014 = Store.GetInt(Claves.Desbloquear[14], 0);
        NumeroHackeoDes015 = Store.GetInt(Claves.Desbloquear[15], 0);
        NumeroHackeoDes016 = Store.GetInt(Claves.Desbloquear[16], 0);
        NumeroHackeoDes017 = Store.GetInt(Claves.Desbloquear[17], 0);
        NumeroHackeoDes020 = Store.GetInt(Claves.Desbloquear[20], 0);
        NumeroHackeoDes021 = Store.GetInt(Claves.Desbloquear[21], 0);
        NumeroHackeoDes029 = Store.GetInt(Claves.Desbloquear[29], 0);
        NumeroHackeoDes030 = Store.GetInt(Claves.Desbloquear[30], 0);
        NumeroHackeoDes031 = Store.GetInt(Claves.Desbloquear[31], 0);
        NumeroHackeoDes032 = Store.GetInt(Claves.Desbloquear[32], 0);
        NumeroHackeoDes033 = Store.GetInt(Claves.Desbloquear[33], 0);
        NumeroHackeoDes034 = Store.GetInt(Claves.Desbloquear[34], 0);
        NumeroHackeoDes035 = Store.GetInt(Claves.Desbloquear[35], 0);
        NumeroHackeoDes036 = Store.GetInt(Claves.Desbloquear[36], 0);
        NumeroHackeoDes037 = Store.GetInt(Claves.Desbloquear[37], 0);
        NumeroHackeoDes040 = Store.GetInt(Claves.Desbloquear[40], 0);
        NumeroHackeoDes041 = Store.GetInt(Claves.Desbloquear[41], 0);
        NumeroHackeoDes050 = Store.GetInt(Claves.Desbloquear[50], 0);
        NumeroHackeoDes051 = Store.GetInt(Claves.Desbloquear[51], 0);
        NumeroHackeoDes052 = Store.GetInt(Claves.Desbloquear[52], 0);
        NumeroHackeoDes053 = Store.GetInt(Claves.Desbloquear[53], 0);
        NumeroHackeoDes054 = Store.GetInt(Claves.Desbloquear[54], 0);
        NumeroHackeoDes055 = Store.GetInt(Claves.Desbloquear[55], 0);
        NumeroHackeoDes056 = Store.GetInt(Claves.Desbloquear[56], 0);
        NumeroHackeoDes057 = Store.GetInt(Claves.Desbloquear[57], 0);
    }

    /// <summary>Targets 0 to 3 as done and researched, for trying the later targets out.</summary>
    public void Resetear()
    {
        Store.SetInt(Claves.Desbloquear[29], 1);
        Store.SetInt(Claves.Desbloquear[30], 1);
        Store.SetInt(Claves.Desbloquear[31], 1);
        Store.SetInt(Claves.Desbloquear[32], 1);
        LeerBanderas();
    }
}
