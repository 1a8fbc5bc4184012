using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;

namespace ZozaOffice.Game.Tutorial;

/// <summary>The goals a new player is led through, in order, each with the state that meets it. The
/// last is the research that opens the tutorial's last step.</summary>
public static class Objetivos
{
    public readonly record struct Objetivo(Texto Texto, Func<SaveStore, bool> Cumplido);

    public static readonly Objetivo[] Lista =
    [
        new(TextosObjetivos.PrimeraInvestigacion, s => s.GetInt(Claves.OpcionDesbloquearG, 3) > 3),
        new(TextosObjetivos.CreaVirus, s => Alguno(s, Claves.VirusOcupado, 1, 3) || Cobrado(s, FuenteIngreso.Virus)),
        new(TextosObjetivos.InvestigaTienda, s => Flag(s, 200)),
        new(TextosObjetivos.MejoraEquipo, Equipado),
        new(TextosObjetivos.InvestigaContratos, s => Flag(s, 201)),
        new(TextosObjetivos.TerminaContrato, s => Cobrado(s, FuenteIngreso.Contrato)),
        new(TextosObjetivos.InvestigaHackeo, s => Flag(s, 40)),
        new(TextosObjetivos.Hackea, s => Cobrado(s, FuenteIngreso.Hackeo)),
        new(TextosObjetivos.InvestigaMejorar, s => Flag(s, 500)),
        new(TextosObjetivos.Oficina2, s => s.GetInt(Claves.Oficina, 1) >= 2),
        new(TextosObjetivos.InvestigaEmpleados, s => Flag(s, 203)),
        new(TextosObjetivos.Contrata, s => Alguno(s, Claves.Ocupado, 1, 4)),
        new(TextosObjetivos.InvestigaGranHackeo, s => Flag(s, 41)),
        new(TextosObjetivos.GranHackeo, s => Cobrado(s, FuenteIngreso.GranHackeo)),
        new(TextosObjetivos.Oficina3, s => s.GetInt(Claves.Oficina, 1) >= 3),
        new(TextosObjetivos.UltimoObjetivo, s => Flag(s, 37)),
    ];

    static bool Flag(SaveStore s, int codigo) => s.GetInt(Claves.Desbloquear[codigo], 0) == 1;

    static bool Alguno(SaveStore s, ClaveSerie serie, int desde, int hasta)
    {
        for (int k = desde; k <= hasta; k++) if (s.GetInt(serie[k], 0) == 1) return true;
        return false;
    }

    static bool Cobrado(SaveStore s, int fuente) =>
        s.GetFloat(Claves.FinanzasIngreso[fuente], 0f) > 0f || s.GetFloat(Claves.FinanzasIngresoAnterior[fuente], 0f) > 0f;

    static readonly ClaveSerie[] Equipo = [Claves.pc, Claves.tv, Claves.tr, Claves.si, Claves.me];

    static bool Equipado(SaveStore s)
    {
        foreach (var serie in Equipo)
            for (int mesa = 1; mesa <= 5; mesa++)
                if (s.GetInt(serie[mesa], 0) > 0) return true;
        return false;
    }
}
