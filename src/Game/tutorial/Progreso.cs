using System.Globalization;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Research;

namespace ZozaOffice.Game.Tutorial;

/// <summary>How far a research goal is: running, on a panel, or some options away.</summary>
public enum EstadoInvestigacion { Ninguno, EnCurso, EnPanel, Faltan }

/// <summary>What the goal line says about a goal beyond its name: the research it waits for (the panel or
/// how many options away) and the points or ZozaDevev its first step lacks. Equal details give equal text.</summary>
/// <summary><see cref="Margen"/>: the money it lacks keeps a virus's price back, so the step leaves a way to earn.</summary>
public readonly record struct Detalle(int Objetivo, EstadoInvestigacion Investigacion, int Numero, int Puntos, int Dinero, bool Margen = false);

/// <summary>Works out a goal's detail from the store and writes its text.</summary>
public static class Progreso
{
    /// <summary>The panel (1 to 3) offering the option now, 0 when none does (not reached yet, or the office is too low).</summary>
    public static int Panel(SaveStore s, int opcion)
    {
        if (opcion < 1 || opcion > OpcionesInvestigacion.Total || s.GetInt(Claves.Oficina, 1) < OpcionesInvestigacion.Opcion(opcion).Oficina) return 0;
        for (int p = 1; p <= 3; p++)
            if (NumeroPanel(s, p) == opcion) return p;
        return 0;
    }

    // the research menu's defaults: a new game shows options 1, 2 and 3
    static int NumeroPanel(SaveStore s, int panel) => s.GetInt(Claves.OpcionDesbloquear[panel], panel);

    static bool InvestigacionEnCurso(SaveStore s) => Procesos.Tipo(s) == Procesos.Investigacion;

    /// <summary>The cheapest option the panels offer now; 0 when they offer none.</summary>
    static int PrecioMenor(SaveStore s)
    {
        int oficina = s.GetInt(Claves.Oficina, 1), menor = 0;
        for (int p = 1; p <= 3; p++)
        {
            int n = NumeroPanel(s, p);
            if (n < 1) continue;
            var (_, precio, codigo) = OpcionesInvestigacion.Oferta(n, oficina);
            if (codigo != 0 && (menor == 0 || precio < menor)) menor = precio;
        }
        return menor;
    }

    /// <summary>What is missing of a price, in whole units: the balance shown rounded down, so the price less
    /// that; 0 when the price is covered.</summary>
    static int Falta(float precio, float tiene) => precio > tiene ? (int)MathF.Ceiling(precio - tiene) : 0;

    public static Detalle De(SaveStore s, int indice, Objetivos.Objetivo o)
    {
        float puntos = s.GetFloat(Claves.PuntosInvestigacion, 0f);
        bool enCurso = InvestigacionEnCurso(s);
        if (o.Cualquiera)
            return enCurso ? new(indice, EstadoInvestigacion.EnCurso, 0, 0, 0) : new(indice, EstadoInvestigacion.Ninguno, 0, Falta(PrecioMenor(s), puntos), 0);
        int opcion = o.Opcion?.Invoke(s) ?? 0;
        if (opcion > 0)
        {
            if (enCurso && s.GetInt(Claves.NumeroDesbloqueo, 0) == opcion) return new(indice, EstadoInvestigacion.EnCurso, 0, 0, 0);
            int panel = Panel(s, opcion);
            if (panel > 0)
                return new(indice, EstadoInvestigacion.EnPanel, panel, enCurso ? 0 : Falta(OpcionesInvestigacion.Opcion(opcion).Precio, puntos), 0);
            int mayor = Math.Max(NumeroPanel(s, 1), Math.Max(NumeroPanel(s, 2), NumeroPanel(s, 3)));
            // another research running is on its way: it is the points for the next one that may be missing
            return new(indice, EstadoInvestigacion.Faltan, Math.Max(1, opcion - mayor), enCurso ? 0 : Falta(PrecioMenor(s), puntos), 0);
        }
        float precio = o.Dinero?.Invoke(s) ?? 0f;
        bool margen = o.ConMargen && precio > 0f && SinSalida.SoloVirus(s);
        if (margen) precio += SinSalida.PrecioVirus(s);
        return new(indice, EstadoInvestigacion.Ninguno, 0, 0, Falta(precio, s.GetFloat(Claves.ZozaDevev, 0f)), margen);
    }

    /// <summary>The goal's line: its name, then what it waits for.</summary>
    public static Texto Texto(Objetivos.Objetivo o, Detalle d) => new(Escribir(o, d, 0), Escribir(o, d, 1));

    static string Escribir(Objetivos.Objetivo o, Detalle d, int idioma)
    {
        var partes = new List<string>(3);
        if (d.Investigacion != EstadoInvestigacion.Ninguno && o.Antes is Texto antes) partes.Add(antes.Para(idioma)!);
        switch (d.Investigacion)
        {
            case EstadoInvestigacion.EnCurso: partes.Add(TextosObjetivos.EnCurso.Para(idioma)!); break;
            case EstadoInvestigacion.EnPanel: partes.Add(Con(TextosObjetivos.EnPanel, d.Numero, idioma)); break;
            case EstadoInvestigacion.Faltan:
                partes.Add(Con(d.Numero == 1 ? TextosObjetivos.FaltaOpcion : TextosObjetivos.FaltanOpciones, d.Numero, idioma));
                break;
        }
        if (d.Puntos > 0) partes.Add(Con(d.Puntos == 1 ? TextosObjetivos.FaltaPunto : TextosObjetivos.FaltanPuntos, d.Puntos, idioma));
        if (d.Dinero > 0) partes.Add(Con(d.Margen ? TextosObjetivos.FaltaConVirus : o.FaltaDinero ?? TextosObjetivos.FaltaDinero, d.Dinero, idioma));
        string nombre = o.Texto.Para(idioma)!;
        return partes.Count == 0 ? nombre : nombre + ": " + string.Join(", ", partes);
    }

    /// <summary>While the defeat warning stands, what the balance lacks of the coming month's bills; else 0.</summary>
    public static int Deuda(SaveStore s) =>
        s.GetInt(Claves.Aviso, 0) == 1 ? Falta(Facturas.Mes(s, s.GetInt(Claves.Oficina, 1)), s.GetFloat(Claves.ZozaDevev, 0f)) : 0;

    /// <summary>The line that puts the coming month before any goal.</summary>
    public static Texto TextoDeuda(int n) => new(Con(TextosObjetivos.Reune, n, 0), Con(TextosObjetivos.Reune, n, 1));

    static string Con(Texto plantilla, int n, int idioma) => string.Format(CultureInfo.InvariantCulture, plantilla.Para(idioma)!, Entero(n));

    /// <summary>A whole number as the money is shown: five digits or more grouped in threes by a space.</summary>
    public static string Entero(int n)
    {
        string d = n.ToString(CultureInfo.InvariantCulture);
        if (n < 10000) return d;
        var sb = new System.Text.StringBuilder(d.Length + d.Length / 3);
        for (int i = 0; i < d.Length; i++)
        {
            if (i > 0 && (d.Length - i) % 3 == 0) sb.Append(' ');
            sb.Append(d[i]);
        }
        return sb.ToString();
    }
}
