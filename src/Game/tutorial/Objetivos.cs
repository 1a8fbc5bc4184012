using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.GreatHacks;
using ZozaOffice.Game.Hacking;
using ZozaOffice.Game.Research;
using ZozaOffice.Game.Shop;
using ZozaOffice.Game.Staff;
using ZozaOffice.Game.Viruses;

namespace ZozaOffice.Game.Tutorial;

/// <summary>The goals a new player is led through, in order, each with the state that meets it. The
/// last is the research that opens the tutorial's last step.</summary>
public static class Objetivos
{
    /// <summary>A goal. <see cref="Opcion"/> is the research option it waits for first (its own for a research
    /// goal, 0 when none), <see cref="Antes"/> what to call that research when it is only a first step;
    /// <see cref="Dinero"/> what its first paid step costs, 0 when nothing.</summary>
    public readonly record struct Objetivo(Texto Texto, Func<SaveStore, bool> Cumplido)
    {
        public Func<SaveStore, int>? Opcion { get; init; }
        public Texto? Antes { get; init; }
        public Func<SaveStore, float>? Dinero { get; init; }
        /// <summary>What the money it lacks is for, when that is more than its price.</summary>
        public Texto? FaltaDinero { get; init; }
        /// <summary>A purchase: while only a new virus could bring money back, the money it asks for keeps
        /// that virus's price in hand, so following the line never leaves the company unable to earn.</summary>
        public bool ConMargen { get; init; }
        /// <summary>Any research will do: the line tells only whether the cheapest one can be paid.</summary>
        public bool Cualquiera { get; init; }
    }

    public static readonly Objetivo[] Lista =
    [
        new(TextosObjetivos.PrimeraInvestigacion, s => s.GetInt(Claves.OpcionDesbloquearG, 3) > 3) { Cualquiera = true },
        new(TextosObjetivos.CreaVirus, s => Alguno(s, Claves.VirusOcupado, 1, 3) || Cobrado(s, FuenteIngreso.Virus)) { Dinero = PrecioVirus },
        Investigar(TextosObjetivos.InvestigaTienda, 200),
        new(TextosObjetivos.MejoraEquipo, Equipado)
            { Opcion = OpcionEquipo, Antes = TextosObjetivos.AntesObjeto, Dinero = PrecioEquipo, ConMargen = true },
        Investigar(TextosObjetivos.InvestigaContratos, 201),
        new(TextosObjetivos.TerminaContrato, s => Cobrado(s, FuenteIngreso.Contrato)),
        Investigar(TextosObjetivos.InvestigaHackeo, 40),
        new(TextosObjetivos.Hackea, s => Cobrado(s, FuenteIngreso.Hackeo)) { Dinero = _ => TablasHackeo.Magnitudes[0].Coste },
        Investigar(TextosObjetivos.InvestigaMejorar, 500),
        new(TextosObjetivos.Oficina2, s => s.GetInt(Claves.Oficina, 1) >= 2)
            { Opcion = s => Pendiente(s, 500), Antes = TextosObjetivos.AntesMejoras, Dinero = s => Mudanza(s, 2), FaltaDinero = TextosObjetivos.FaltaMudanza },
        Investigar(TextosObjetivos.InvestigaEmpleados, 203),
        new(TextosObjetivos.Contrata, s => Alguno(s, Claves.Ocupado, 1, 4))
            { Dinero = s => ControladorContratarCalidad.Precios[1] + DosMeses(s), FaltaDinero = TextosObjetivos.FaltaContratacion },
        Investigar(TextosObjetivos.InvestigaGranHackeo, 41),
        new(TextosObjetivos.GranHackeo, s => Cobrado(s, FuenteIngreso.GranHackeo))
            { Dinero = s => FigurasGranHackeo.Minimo + DosMeses(s), FaltaDinero = TextosObjetivos.FaltaGranHackeo },
        new(TextosObjetivos.Oficina3, s => s.GetInt(Claves.Oficina, 1) >= 3)
            { Opcion = s => Pendiente(s, 501), Antes = TextosObjetivos.AntesMejoras, Dinero = s => Mudanza(s, 3), FaltaDinero = TextosObjetivos.FaltaMudanza },
        Investigar(TextosObjetivos.UltimoObjetivo, 37),
    ];

    /// <summary>A goal met by the research that sets the code: it waits for that option.</summary>
    static Objetivo Investigar(Texto texto, int codigo)
    {
        int numero = OpcionesInvestigacion.PorCodigo(codigo)!.Value.Numero;
        return new(texto, s => Flag(s, codigo)) { Opcion = _ => numero };
    }

    /// <summary>The option that sets the code while it is not set yet, else 0.</summary>
    static int Pendiente(SaveStore s, int codigo) => Flag(s, codigo) ? 0 : OpcionesInvestigacion.PorCodigo(codigo)!.Value.Numero;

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

    /// <summary>Two months of the bills as they stand: a hire or a great hack paid with the last of the money
    /// leaves the month unpaid when it brings nothing back in time.</summary>
    static float DosMeses(SaveStore s) => 2f * Facturas.Mes(s, s.GetInt(Claves.Oficina, 1));

    /// <summary>A move is safe only with two months of the new office's bills left after it, as the move's
    /// question counts them: one unpaid month brings the warning, the second the defeat.</summary>
    static float Mudanza(SaveStore s, int oficina) =>
        (oficina == 3 ? ComprarMeO.PrecioOficina3 : ComprarMeO.PrecioOficina2) + 2f * Facturas.Sueldos(s) + 2 * Facturas.Alquiler(oficina);

    /// <summary>The cheapest virus kind (always open) in the current office.</summary>
    static float PrecioVirus(SaveStore s)
    {
        var f = default(Figuras);
        return FigurasVirus.Calcular(0, s.GetInt(Claves.Oficina, 1), 0f, ref f) ? f.Coste : 0f;
    }

    /// <summary>The cheapest piece of equipment research has opened; 0 while none is open.</summary>
    static float PrecioEquipo(SaveStore s)
    {
        int menor = 0;
        for (int k = 0; k < ComprarObjeto.Precios.Length; k++)
            for (int t = 1; t < ComprarObjeto.Precios[k].Length; t++)
                if (Flag(s, ComprarObjeto.Codigo(k, t)) && (menor == 0 || ComprarObjeto.Precios[k][t] < menor)) menor = ComprarObjeto.Precios[k][t];
        return menor;
    }

    /// <summary>While no equipment is open, the first-tier item research offers soonest: one on a panel, else
    /// the lowest in the list.</summary>
    static int OpcionEquipo(SaveStore s)
    {
        if (PrecioEquipo(s) > 0f) return 0;
        int mejor = 0;
        for (int k = 0; k < Bonos.Tipos; k++)
        {
            int n = OpcionesInvestigacion.PorCodigo(ComprarObjeto.Codigo(k, 1))!.Value.Numero;
            bool ofrecida = Progreso.Panel(s, n) > 0;
            if (ofrecida) return n;
            if (mejor == 0 || n < mejor) mejor = n;
        }
        return mejor;
    }
}
