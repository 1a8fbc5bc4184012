using ZozaOffice.Game.Core;
using T = ZozaOffice.Game.Hacking.TextosHackeo;

namespace ZozaOffice.Game.Hacking;

/// <summary>A hack size: what it costs, its base reward and success, and how many weeks it takes.</summary>
public readonly record struct FilaMagnitud(float Valor, string Operacion, Texto Texto, float Coste, float Dinero, float Exito, float Duracion);

/// <summary>A hack type: A is the success lost per 5000 skill points, B the reward per 1000.</summary>
public readonly record struct FilaTipo(float Valor, string Operacion, Texto Texto, float A, float B);

/// <summary>A hack target: A is the success lost in points, B the reward bonus in percent.</summary>
public readonly record struct FilaObjetivo(float Valor, Texto Texto, float A, float B);

/// <summary>The three tables a hack is made from, and the stored values they accept.</summary>
public static class TablasHackeo
{
    public const float SinEleccion = -1f;

    public static readonly FilaMagnitud[] Magnitudes =
    [
        new(0f, "MagHackeo0", T.MuyPequeno, 300f, 300f, 100f, 1f),
        new(1f, "MagHackeo1", T.Pequeno, 1000f, 0f, 90f, 2f),
        new(2f, "MagHackeo2", T.Mediano, 5000f, 0f, 80f, 3f),
    ];

    /// <summary>The types by size group, in the order of their buttons.</summary>
    public static readonly FilaTipo[][] TiposPorMagnitud =
    [
        [
            new(0.1f, "TipHackeo0_1", T.CuentaTienda, 10f, 500f),
            new(0.2f, "TipHackeo0_2", T.Contrasenas, 20f, 600f),
            new(0.3f, "TipHackeo0_3", T.Wifi, 5f, 400f),
            new(0.4f, "TipHackeo0_4", T.Email, 5f, 400f),
            new(0.5f, "TipHackeo0_5", T.CuentaVideojuegos, 15f, 450f),
            new(0.6f, "TipHackeo0_6", T.RedesSociales, 25f, 550f),
        ],
        [
            new(1.1f, "TipHackeo1_1", T.CuentaBancaria, 20f, 1400f),
            new(1.2f, "TipHackeo1_2", T.Contrasenas, 15f, 1200f),
            new(1.3f, "TipHackeo1_3", T.Wifi, 10f, 1100f),
            new(1.4f, "TipHackeo1_4", T.Email, 15f, 1250f),
            new(1.5f, "TipHackeo1_5", T.RedesSociales, 15f, 1150f),
        ],
        [
            new(2.1f, "TipHackeo2_1", T.CuentaBancaria, 10f, 3600f),
            new(2.2f, "TipHackeo2_2", T.Contrasenas, 10f, 3100f),
            new(2.3f, "TipHackeo2_3", T.RedesSociales, 10f, 3400f),
            new(2.4f, "TipHackeo2_4", T.Servidores, 10f, 4100f),
        ],
    ];

    public static readonly FilaTipo[] Tipos = [.. TiposPorMagnitud[0], .. TiposPorMagnitud[1], .. TiposPorMagnitud[2]];

    public static readonly FilaObjetivo[] Objetivos =
    [
        new(0.1f, T.Vecino, 10f, 70f),
        new(0.2f, T.Amigo, 7f, 60f),
        new(0.3f, T.Familiar, 5f, 50f),
        new(0.4f, T.Aleatorio, 12f, 80f),
        new(0.5f, T.JefeDeNegocio, 15f, 100f),
        new(0.6f, T.Politico, 20f, 200f),
        new(0.7f, T.Influencer, 18f, 180f),
        new(0.8f, T.Comercio, 13f, 120f),
        new(0.9f, T.LugarPublico, 15f, 150f),
        new(0.11f, T.MiniEmpresa, 20f, 200f),
        new(0.12f, T.Famoso, 30f, 300f),
    ];

    /// <summary>Target button N (1 to 12) stores this value; button 10 stores the neighbour's 0.1 again.</summary>
    public static readonly float[] ValorBotonObjetivo = [0f, 0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 0.7f, 0.8f, 0.9f, 0.1f, 0.11f, 0.12f];

    /// <summary>The types for which each target button (1 to 12) is offered.</summary>
    public static readonly float[][] TiposDeBotonObjetivo =
    [
        [],
        [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f, 1.1f],
        [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f],
        [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f],
        [0.1f, 0.2f, 0.3f, 0.4f, 0.5f, 0.6f],
        [1.3f, 1.4f, 1.5f, 2.1f, 2.2f],
        [1.4f, 2.1f, 2.2f, 2.3f],
        [1.4f, 2.1f, 2.2f, 2.3f],
        [0.1f, 0.5f, 1.4f, 2.1f, 2.2f, 2.3f],
        [0.6f, 1.4f, 2.1f, 2.2f],
        [0.6f],
        [0.1f, 1.1f, 1.2f],
        [1.2f, 1.4f, 1.5f, 2.1f, 2.2f, 2.4f],
    ];

    public static int Magnitud(float v)
    {
        for (int i = 0; i < Magnitudes.Length; i++) if (Magnitudes[i].Valor == v) return i;
        return -1;
    }

    public static int Tipo(float v)
    {
        for (int i = 0; i < Tipos.Length; i++) if (Tipos[i].Valor == v) return i;
        return -1;
    }

    public static int Objetivo(float v)
    {
        for (int i = 0; i < Objetivos.Length; i++) if (Objetivos[i].Valor == v) return i;
        return -1;
    }

    public static bool Ofrecido(int boton, float tipo)
    {
        var tipos = TiposDeBotonObjetivo[boton];
        for (int i = 0; i < tipos.Length; i++) if (tipos[i] == tipo) return true;
        return false;
    }

    /// <summary>A hack can start only from three choices of the tables and the figures those choices give:
    /// the cost and the duration of its size, and a reward and success that are numbers. Anything else is a
    /// store written by hand, by an older build, or by the great hack that shares the figure keys.</summary>
    public static bool Arrancable(float magnitud, float tipo, float objetivo, float coste, float dinero, float exito, float duracion)
    {
        int m = Magnitud(magnitud);
        if (m < 0 || Tipo(tipo) < 0 || Objetivo(objetivo) < 0) return false;
        return coste == Magnitudes[m].Coste && duracion == Magnitudes[m].Duracion && float.IsFinite(dinero) && float.IsFinite(exito);
    }
}
