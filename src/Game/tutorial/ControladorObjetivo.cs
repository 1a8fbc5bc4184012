using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Tutorial;

/// <summary>The next thing a new player should do: the first goal of the list not yet met, with what it
/// waits for. Goals are checked in order once a second; one met is never asked again, and after the last
/// there is none. While the defeat warning stands and the balance does not pay the coming month, the line
/// says that first, whatever the goal. The text is made again only when what it says changes.</summary>
public sealed class ControladorObjetivo : Behaviour
{
    /// <summary>The goal to show, or null once every goal is behind the player.</summary>
    public Texto? Actual { get; private set; }

    /// <summary>Whether the line is the money the coming month lacks, which ends the game unpaid.</summary>
    public bool Urgente => deuda > 0;

    Detalle mostrado = new(-1, EstadoInvestigacion.Ninguno, 0, 0, 0);
    int deuda;

    public override void Start()
    {
        Actualizar();
        Repetir("Actualizar", 1f, Actualizar);
    }

    void Actualizar()
    {
        var lista = Objetivos.Lista;
        int n = Math.Clamp(Store.GetInt(Claves.ObjetivoJuego, 0), 0, lista.Length);
        int antes = n;
        while (n < lista.Length && lista[n].Cumplido(Store)) n++;
        if (n != antes) Store.SetInt(Claves.ObjetivoJuego, n);
        int falta = Progreso.Deuda(Store);
        if (falta > 0)
        {
            if (falta != deuda) Actual = Progreso.TextoDeuda(falta);
            deuda = falta;
            return;
        }
        if (deuda > 0)
        {
            // the goal comes back as it is now
            deuda = 0;
            Actual = null;
        }
        if (n >= lista.Length)
        {
            Actual = null;
            mostrado = mostrado with { Objetivo = n };
            return;
        }
        var d = Progreso.De(Store, n, lista[n]);
        if (d == mostrado && Actual != null) return;
        mostrado = d;
        Actual = Progreso.Texto(lista[n], d);
    }
}
