using System.Globalization;
using System.Text;

namespace ZozaOffice.Bot;

/// <summary>How a bot game ended.</summary>
public enum Final
{
    /// <summary>Still playing.</summary>
    Ninguno,
    /// <summary>The closing scene came: the last great hack was won.</summary>
    Ending,
    /// <summary>Following the goal line, its last goal was met.</summary>
    Goals,
    /// <summary>The year limit came first.</summary>
    Years,
    /// <summary>The game was lost: a second month the money could not cover.</summary>
    Defeat,
    /// <summary>Nothing could be started for many weeks: a dead end.</summary>
    Stalled,
    /// <summary>The engine logged an exception.</summary>
    Error,
}

/// <summary>What one bot game did, as the bot saw it on screen: the calendar, the money and points, the
/// offices and the great hacks, and how it ended.</summary>
public sealed class Registro
{
    public int Seed { get; init; }
    public Final Final { get; set; }
    public string Detalle { get; set; } = "";
    /// <summary>In-game weeks on the calendar when the company was first seen in office 2 and 3, and at the ending.</summary>
    public int? SemanaOficina2 { get; set; }
    public int? SemanaOficina3 { get; set; }
    public int? SemanaFinal { get; set; }
    public int Semanas { get; set; }
    public float Dinero { get; set; }
    public float Puntos { get; set; }
    public int Oficina { get; set; }
    public int Avisos { get; set; }
    public int Investigaciones { get; set; }
    public int GrandesGanados { get; set; }
    public int GrandesIntentos { get; set; }
    public int Hackeos { get; set; }
    public int Virus { get; set; }
    public int Contratos { get; set; }
    public int Compras { get; set; }
    public int Contratados { get; set; }
    public long Pulsaciones { get; set; }
    public long Frames { get; set; }
    /// <summary>Following the goal line: how many goals are met, of how many, and the week each was met.</summary>
    public bool ConObjetivos { get; init; }
    public int Objetivos { get; set; }
    public int TotalObjetivos { get; init; }
    public List<int> SemanasObjetivo { get; } = new();
    /// <summary>Money, points and office at the start of every in-game month.</summary>
    public List<(int semana, float dinero, float puntos, int oficina)> Curva { get; } = new();

    static string W(int? w) => w?.ToString(CultureInfo.InvariantCulture) ?? "-";

    public string Resultado => Final switch
    {
        Final.Ending => "ending",
        Final.Goals => "goals",
        Final.Years => "years",
        Final.Defeat => "defeat",
        Final.Stalled => "stalled",
        Final.Error => "error",
        _ => "running",
    };

    /// <summary>The one summary line the bot ends with.</summary>
    public string Resumen()
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.Append("bot seed=").Append(Seed.ToString(inv));
        sb.Append(" result=").Append(Resultado);
        if (Detalle.Length > 0) sb.Append(" (").Append(Detalle).Append(')');
        if (ConObjetivos)
        {
            sb.Append(" goals=").Append(Objetivos.ToString(inv)).Append('/').Append(TotalObjetivos.ToString(inv));
            sb.Append(" defeats=").Append((Final == Final.Defeat ? 1 : 0).ToString(inv));
            sb.Append(" goal_weeks=");
            for (int i = 0; i < SemanasObjetivo.Count; i++)
                sb.Append(i > 0 ? "," : "").Append(SemanasObjetivo[i].ToString(inv));
            if (SemanasObjetivo.Count == 0) sb.Append('-');
        }
        sb.Append(" weeks_office2=").Append(W(SemanaOficina2));
        sb.Append(" weeks_office3=").Append(W(SemanaOficina3));
        sb.Append(" weeks_ending=").Append(W(SemanaFinal));
        sb.Append(" weeks=").Append(Semanas.ToString(inv));
        sb.Append(" years=").Append((Semanas / 48.0).ToString("0.0", inv));
        sb.Append(" money=").Append(Dinero.ToString("G7", inv));
        sb.Append(" points=").Append(Puntos.ToString("G7", inv));
        sb.Append(" office=").Append(Oficina.ToString(inv));
        sb.Append(" great_hacks=").Append(GrandesGanados.ToString(inv)).Append('/').Append(GrandesIntentos.ToString(inv));
        sb.Append(" research=").Append(Investigaciones.ToString(inv));
        sb.Append(" hacks=").Append(Hackeos.ToString(inv));
        sb.Append(" viruses=").Append(Virus.ToString(inv));
        sb.Append(" contracts=").Append(Contratos.ToString(inv));
        sb.Append(" purchases=").Append(Compras.ToString(inv));
        sb.Append(" hires=").Append(Contratados.ToString(inv));
        sb.Append(" warnings=").Append(Avisos.ToString(inv));
        sb.Append(" presses=").Append(Pulsaciones.ToString(inv));
        return sb.ToString();
    }

    /// <summary>The money curve as CSV: week, money, points, office.</summary>
    public string CurvaCsv()
    {
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder("week,money,points,office\n");
        foreach (var (s, d, p, o) in Curva)
            sb.Append(s.ToString(inv)).Append(',').Append(d.ToString("R", inv)).Append(',').Append(p.ToString("R", inv)).Append(',')
                .Append(o.ToString(inv)).Append('\n');
        return sb.ToString();
    }
}
