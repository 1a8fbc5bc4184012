using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Viruses;

namespace ZozaOffice.Tests.Game;

/// <summary>A new game played by a simple strategy without videos, on the rules' own timings: whenever
/// nothing runs it researches the lowest option on display once it can pay for it, otherwise it creates
/// the virus that pays best on average among those it can afford. The virus figures and the weekly
/// payments come from the game's own table.</summary>
internal static class Apertura
{
    public const double Semana = 30.0, Frame = 1.0 / 60.0;
    const double Paso = 0.5;

    // the research options offered in office 1: price in points and unlock code, by option number
    static readonly (int precio, int codigo)[] Opciones =
    [
        (0, 0), (15, 10), (15, 200), (10, 100), (10, 110), (10, 120), (10, 130), (10, 140), (20, 201), (15, 11),
        (10, 101), (10, 111), (10, 121), (10, 131), (10, 141), (15, 12), (20, 40), (25, 500),
    ];
    public const int OpcionContrato = 8;

    public sealed record Resultado(float Dinero, float Puntos, float Gastados, double? Contrato);

    /// <summary>Plays one game from a new office; the figures are those after <paramref name="corte"/> seconds,
    /// the contract research time (if any) within <paramref name="fin"/> seconds.</summary>
    public static Resultado Jugar(int seed, float ht, double corte = 20 * Semana, double fin = 48 * Semana)
    {
        var rnd = new Random(seed);
        float dinero = 1000f, puntos = 10f, gastados = 0f;
        var eventos = new PriorityQueue<Action, double>();
        var plazas = new bool[3];
        int[] paneles = [1, 2, 3];
        var abiertos = new HashSet<int>();
        double libreDesde = 7.0; // the skill totals have their value a few seconds after the office starts
        double? contrato = null;
        Resultado? enCorte = null;

        for (double t = 0; t <= fin; t += Paso)
        {
            while (eventos.TryPeek(out _, out double cuando) && cuando <= t) eventos.Dequeue()();
            if (enCorte == null && t >= corte) enCorte = new Resultado(dinero, puntos, gastados, null);
            if (t < libreDesde) continue;

            // research first, in list order, once the lowest option on display can be paid
            int panel = Menor(paneles);
            if (panel >= 0 && Opciones[paneles[panel]].precio <= puntos)
            {
                int opcion = paneles[panel];
                puntos -= Opciones[opcion].precio;
                gastados += Opciones[opcion].precio;
                libreDesde = t + 30.0 + Frame;
                int g = Math.Max(paneles[0], Math.Max(paneles[1], paneles[2]));
                double termina = libreDesde;
                eventos.Enqueue(() =>
                {
                    abiertos.Add(Opciones[opcion].codigo);
                    if (opcion == OpcionContrato && contrato == null) contrato = termina;
                    paneles[panel] = g + 1;
                }, libreDesde);
                continue;
            }

            int plaza = Array.IndexOf(plazas, false);
            if (plaza < 0) continue;
            int mejor = -1;
            double mejorValor = double.NegativeInfinity;
            Figuras elegidas = default;
            for (int k = 0; k <= 3; k++)
            {
                if (k > 0 && !abiertos.Contains(FigurasVirus.Codigo(k))) continue;
                var f = new Figuras();
                if (!FigurasVirus.Calcular(k, 1, ht, ref f)) continue;
                f.Exito = FigurasVirus.Tope(f.Exito);
                if (f.Coste > dinero) continue;
                double valor = Probabilidad(f.Exito) * f.Dinero * f.Duracion - f.Coste;
                if (valor > mejorValor) (mejor, mejorValor, elegidas) = (k, valor, f);
            }
            if (mejor < 0) continue;

            dinero -= elegidas.Coste;
            double fin0 = t + 100 * 0.3 + Frame;
            libreDesde = fin0;
            var fig = elegidas;
            eventos.Enqueue(() =>
            {
                if (fig.Exito < rnd.Next(0, 100)) return;
                plazas[plaza] = true;
                for (int w = 1; w < fig.Duracion; w++) eventos.Enqueue(() => dinero += fig.Dinero, fin0 + w * Semana);
                eventos.Enqueue(() => { dinero += fig.Dinero; plazas[plaza] = false; }, fin0 + fig.Duracion * Semana + Paso);
                eventos.Enqueue(() => puntos += rnd.Next(1, 11), fin0 + 4.0 + Paso);
            }, fin0);
        }
        return enCorte! with { Contrato = contrato };
    }

    static double Probabilidad(float exito) => exito < 0f ? 0.0 : Math.Min(100.0, Math.Floor(exito) + 1.0) / 100.0;

    static int Menor(int[] paneles)
    {
        int menor = -1;
        for (int i = 0; i < paneles.Length; i++)
            if (paneles[i] < Opciones.Length && (menor < 0 || paneles[i] < paneles[menor])) menor = i;
        return menor;
    }

    public sealed record Resumen(double Crecen, double Mediana, double Alcanzan);

    public static Resumen Partidas(float ht, int partidas)
    {
        int crecen = 0, alcanzan = 0;
        var tiempos = new List<double>();
        for (int seed = 0; seed < partidas; seed++)
        {
            var r = Jugar(seed, ht);
            if (r.Dinero > 1000f && r.Puntos + r.Gastados > 10f) crecen++;
            if (r.Contrato is double c) alcanzan++;
            tiempos.Add(r.Contrato ?? double.PositiveInfinity);
        }
        tiempos.Sort();
        return new Resumen((double)crecen / partidas, tiempos[partidas / 2] / Semana, (double)alcanzan / partidas);
    }
}

public class AperturaTests
{
    const int Partidas = 400;

    [Fact]
    public void A_new_game_grows_with_the_basic_desk()
    {
        float ht = Bonos.BasicoPorMesa;
        var r = Apertura.Partidas(ht, Partidas);
        Assert.True(r.Crecen >= 0.95, $"skill total {ht}: only {r.Crecen:P1} of the games have more money and points after 20 weeks");
        Assert.True(r.Mediana <= 48, $"skill total {ht}: the median game researches contracts in week {r.Mediana:0.#}");
    }

    [Fact]
    public void The_old_basic_desk_stalled()
    {
        var r = Apertura.Partidas(10f, Partidas);
        Assert.True(r.Crecen < 0.5, $"{r.Crecen:P1} grew");
        Assert.True(double.IsPositiveInfinity(r.Mediana) || r.Mediana > 48);
    }
}
