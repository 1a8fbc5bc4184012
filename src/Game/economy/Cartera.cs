using System.Runtime.CompilerServices;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Economy;

/// <summary>The company's money (ZozaDevev) and research points. Every change of either passes through
/// here: income is noted by its source as it is paid, so the finances cannot miss one, and a price the
/// balance does not cover is refused here, with its pop-up and how much is missing.</summary>
public static class Cartera
{
    /// <summary>The pop-ups a refused price asks for, on the object that makes them.</summary>
    public const string PopupSinMonedas = nameof(ControladorPrefabs.CreateSinMonedas);
    public const string PopupSinPuntos = nameof(ControladorPrefabs.CreateSinPuntos);

    public static float Dinero(SaveStore store) => store.GetFloat(Claves.ZozaDevev, 0f);
    public static float Puntos(SaveStore store) => store.GetFloat(Claves.PuntosInvestigacion, 0f);

    /// <summary>Whether the balance covers a price.</summary>
    public static bool Cubre(SaveStore store, float precio) => Dinero(store) >= precio;

    /// <summary>Pays a price if the balance covers it; else refuses with the pop-up and what is missing.
    /// <paramref name="saldo"/> is the balance afterwards either way.</summary>
    public static bool Pagar(Behaviour quien, GameObject popups, float precio, out float saldo)
    {
        saldo = Dinero(quien.Store);
        if (saldo >= precio)
        {
            saldo = Cobrar(quien.Store, precio);
            return true;
        }
        SinDinero(quien, popups, precio);
        return false;
    }

    /// <summary>Takes a price the caller has already seen covered; the new balance.</summary>
    public static float Cobrar(SaveStore store, float precio)
    {
        Escribir(store, Claves.ZozaDevev, Dinero(store) - precio);
        return Dinero(store);
    }

    /// <summary>A price the balance does not cover: the pop-up, which says how much more.</summary>
    public static void SinDinero(Behaviour quien, GameObject popups, float precio)
    {
        quien.Send(popups, PopupSinMonedas);
        Rechazos.FaltaDinero(quien, precio, Dinero(quien.Store));
    }

    /// <summary>Income paid from a source: into the balance, and into this month's income of that source.
    /// The new balance.</summary>
    public static float Ganar(SaveStore store, int fuente, float cantidad)
    {
        Escribir(store, Claves.ZozaDevev, Dinero(store) + cantidad);
        Anotar(store, fuente, cantidad);
        return Dinero(store);
    }

    /// <summary>A month of salaries and rent, never below 0. Whether the balance covered it.</summary>
    public static bool PagarMes(SaveStore store, float sueldos, float alquiler)
    {
        float saldo = Dinero(store) - sueldos - alquiler;
        bool cubierto = !(saldo < 0f);
        Escribir(store, Claves.ZozaDevev, cubierto ? saldo : 0f);
        return cubierto;
    }

    /// <summary>Pays a price in points if they cover it; else refuses with the pop-up and how many are missing.
    /// <paramref name="puntos"/> is what is left either way.</summary>
    public static bool PagarPuntos(Behaviour quien, GameObject popups, float precio, out float puntos)
    {
        puntos = Puntos(quien.Store);
        if (!(puntos < precio))
        {
            Escribir(quien.Store, Claves.PuntosInvestigacion, puntos - precio);
            puntos = Puntos(quien.Store);
            return true;
        }
        quien.Send(popups, PopupSinPuntos);
        Rechazos.FaltanPuntos(quien, precio, puntos);
        return false;
    }

    /// <summary>Points earned (a run's reward, a video); the new total.</summary>
    public static float GanarPuntos(SaveStore store, float cantidad)
    {
        Escribir(store, Claves.PuntosInvestigacion, Puntos(store) + cantidad);
        return Puntos(store);
    }

    /// <summary>Puts the balance or the points as a behaviour holds them: the operations scripts reach
    /// (a behaviour's Save of its copy) and the developer's shortcuts. No income is noted.</summary>
    public static void PonerDinero(SaveStore store, float dinero) => Escribir(store, Claves.ZozaDevev, dinero);

    public static void PonerPuntos(SaveStore store, float puntos) => Escribir(store, Claves.PuntosInvestigacion, puntos);

    // never inlined: the suite's store hook tells a write from here by this frame
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Escribir(SaveStore store, string clave, float valor) => store.SetFloat(clave, valor);

    static void Anotar(SaveStore store, int fuente, float cantidad)
    {
        if (cantidad == 0f || fuente < FuenteIngreso.Primera || fuente > FuenteIngreso.Ultima) return;
        var key = Claves.FinanzasIngreso[fuente];
        store.SetFloat(key, store.GetFloat(key, 0f) + cantidad);
    }
}
