using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Tutorial;

/// <summary>The next thing a new player should do: the first goal of the list not yet met. Goals are
/// checked in order once a second; one met is never asked again, and after the last there is none.</summary>
public sealed class ControladorObjetivo : Behaviour
{
    /// <summary>The goal to show, or null once every goal is behind the player.</summary>
    public Texto? Actual { get; private set; }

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
        Actual = n < lista.Length ? lista[n].Texto : null;
    }
}
