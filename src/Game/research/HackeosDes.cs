using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Research;

/// <summary>The gate of the operations menu: covers a locked virus kind or great-hack target only while it is
/// the one selected, and lifts the covers of the hack sizes and of the hack and great-hack branches as
/// research opens them.</summary>
public sealed class HackeosDes : Puerta
{
    /// <summary>The target 0 "already done" flag, and the first of the flags that target k waits for (won k - 1).</summary>
    const int Hecho0 = 29, GanadoPrevio = 50;

    public float TipoVirus, GranHackeo;
    bool ganado;

    public override void Start()
    {
        LeerBanderas();
        base.Start();
    }

    // the selection is read every frame; the flags as the last pass read them
    public override void Update()
    {
        TipoVirus = Store.GetFloat(Claves.TipoVirus, 0f);
        GranHackeo = Store.GetFloat(Claves.TipoGranHackeo, 0f);
        ganado = Ganado();
        for (int i = 0; i < Filas.Length; i++)
            if (Filas[i].Periodo == PuertasDesbloqueo.CadaFrame) Mover(i);
    }

    protected override float Eleccion(Elegido e) => e == Elegido.TipoVirus ? TipoVirus : GranHackeo;

    protected override void Mover(int i)
    {
        var f = Filas[i];
        if (f.Periodo != PuertasDesbloqueo.CadaFrame) { base.Mover(i); return; }
        Objetos[i]!.SetActive(f.Modo == ModoPuerta.Ganado ? ganado : GranHackeo == f.Valor && Banderas[i] != 1 && !ganado);
    }

    // a won target is done for good: the "already done" cover, never its research's, although a win
    // clears that research (target 0 is marked by 29, target k by the flag that target k + 1 waits for)
    bool Ganado()
    {
        if (GranHackeo == 0f) return Bandera(Hecho0) != 0;
        int k = (int)GranHackeo;
        return k == GranHackeo && k is >= 1 and <= 7 && Bandera(GanadoPrevio + k) == 1;
    }

    int Bandera(int codigo)
    {
        for (int i = 0; i < Filas.Length; i++) if (Filas[i].Codigo == codigo) return Banderas[i];
        return 0;
    }

    /// <summary>Targets 0 to 3 as done and researched, for trying the later targets out.</summary>
    public void Resetear()
    {
        for (int c = Hecho0; c <= Hecho0 + 3; c++) Store.SetInt(Claves.Desbloquear[c], 1);
        LeerBanderas();
    }
}
