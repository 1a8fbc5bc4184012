using System.Globalization;
using ZozaOffice.Engine;
using ZozaOffice.Game.Economy;

namespace ZozaOffice.Game.Core;

/// <summary>Successes drawn and not paid yet, each with the money it pays, oldest first. The store holds
/// the same list (the amounts, space-separated) so a restart pays them at once; in play each is paid with
/// research points four seconds after its own success, so two successes close together are both paid.</summary>
public sealed class PremiosEnCola(Behaviour dueno, string clave, int puntosMax, int fuente)
{
    public const string Rutina = "TiempoEspera";
    const float Espera = 4f;
    static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    readonly List<float> premios = new();

    /// <summary>Seconds counted by the latest success waiting.</summary>
    public float Segundos { get; private set; }

    /// <summary>The points the last success paid was given.</summary>
    public float UltimosPuntos { get; private set; }

    /// <summary>Pays what a closed program left pending.</summary>
    public void PagarGuardados()
    {
        premios.Clear();
        foreach (var parte in dueno.Store.GetString(clave, "").Split(' ', StringSplitOptions.RemoveEmptyEntries))
            if (float.TryParse(parte, NumberStyles.Float, Inv, out float v) && float.IsFinite(v)) premios.Add(v);
        while (premios.Count > 0) Pagar();
    }

    /// <summary>A success drawn: kept until paid, and paid four seconds from now.</summary>
    public void Anotar(float dinero)
    {
        premios.Add(dinero);
        Guardar();
        dueno.StartRoutine(Rutina, Contar());
    }

    IEnumerator<float> Contar()
    {
        float t = 0f;
        Segundos = t;
        while (true)
        {
            yield return 1f;
            t = t + 1f;
            Segundos = t;
            if (t >= Espera) break;
        }
        Segundos = 0f;
        Pagar();
    }

    /// <summary>Pays the oldest pending success with its research points, and forgets it.</summary>
    void Pagar()
    {
        if (premios.Count == 0) return;
        float premio = premios[0];
        premios.RemoveAt(0);
        Guardar();
        UltimosPuntos = dueno.RandomRange(1, puntosMax + 1);
        Cartera.GanarPuntos(dueno.Store, UltimosPuntos);
        Cartera.Ganar(dueno.Store, fuente, premio);
    }

    void Guardar()
    {
        string texto = "";
        for (int i = 0; i < premios.Count; i++)
            texto = i == 0 ? premios[i].ToString("R", Inv) : string.Concat(texto, " ", premios[i].ToString("R", Inv));
        if (texto.Length > 0 || dueno.Store.GetString(clave, "").Length > 0) dueno.Store.SetString(clave, texto);
    }
}
