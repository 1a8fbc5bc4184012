using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Economy;

/// <summary>The finances panel: the balance week by week as a line, the last payroll place by place
/// with the rent, and the income by source this month and last month. Filled when it opens and once a
/// second while it is open; a label is rewritten only when what it shows changes.</summary>
public sealed class ControladorFinanzas : Behaviour
{
    public GameObject Panel = null!;
    public Sprite Grafico = null!;
    public Label SaldoMaximo = null!, SaldoMinimo = null!, SaldoActual = null!;
    public GameObject SinSemanas = null!;
    public GameObject Nomina = null!, SinNomina = null!;
    public Label[] NombrePuesto = null!, SueldoPuesto = null!;
    public Label Alquiler = null!, Total = null!;
    public Label[] IngresoEste = null!, IngresoAnterior = null!;

    // the weeks kept and the balance now
    readonly float[] puntos = new float[Finanzas.SemanasGuardadas + 1];
    readonly float[] dibujados = new float[Finanzas.SemanasGuardadas + 1];
    int nDibujados = -1;
    readonly Dictionary<Label, float> mostrados = new();
    readonly Dictionary<Label, (string, int)> nombres = new();

    public void Abrir()
    {
        Panel.SetActive(true);
        Refrescar();
    }

    public void Cerrar() => Panel.SetActive(false);

    int idiomaMostrado = int.MinValue;

    public override void Start() => Repetir("Actualizar", 1f, () => { if (Panel.ActiveSelf) Refrescar(); });

    // the panel's shade lies on a layer never switched off: closed, a switch of language has nothing to redraw
    protected override GameObject? UpdateGate => Panel;

    // a switch of language shows at once, not at the next pass
    public override void Update()
    {
        if (Panel.ActiveSelf && Idioma.Num(Store) != idiomaMostrado) Refrescar();
    }

    public void Refrescar()
    {
        int idioma = Idioma.Num(Store);
        idiomaMostrado = idioma;
        int n = Finanzas.Saldos(Store, puntos);
        puntos[n] = Store.GetFloat(Claves.ZozaDevev, 0f);
        SinSemanas.SetActive(n == 0);
        Dibujar(n + 1);
        Cifra(SaldoActual, puntos[n]);

        bool pagada = Store.GetInt(Claves.FinanzasNominas, 0) > 0;
        Nomina.SetActive(pagada);
        SinNomina.SetActive(!pagada);
        float total = Store.GetFloat(Claves.FinanzasAlquiler, 0f);
        for (int k = 1; k <= 4; k++)
        {
            float sueldo = Store.GetFloat(Claves.FinanzasSueldo[k], 0f);
            total += sueldo;
            Nombre(NombrePuesto[k - 1], Store.GetString(Claves.FinanzasNombre[k], ""), idioma);
            Cifra(SueldoPuesto[k - 1], sueldo);
        }
        Cifra(Alquiler, Store.GetFloat(Claves.FinanzasAlquiler, 0f));
        Cifra(Total, total);

        for (int f = FuenteIngreso.Primera; f <= FuenteIngreso.Ultima; f++)
        {
            Cifra(IngresoEste[f - 1], Store.GetFloat(Claves.FinanzasIngreso[f], 0f));
            Cifra(IngresoAnterior[f - 1], Store.GetFloat(Claves.FinanzasIngresoAnterior[f], 0f));
        }
    }

    void Cifra(Label l, float v)
    {
        if (mostrados.TryGetValue(l, out var antes) && BitConverter.SingleToInt32Bits(antes) == BitConverter.SingleToInt32Bits(v)) return;
        mostrados[l] = v;
        l.Text = Fmt.Money(v);
    }

    // an empty place shows as free, in the language of the moment
    void Nombre(Label l, string nombre, int idioma)
    {
        if (nombres.TryGetValue(l, out var antes) && antes == (nombre, idioma)) return;
        string? texto = nombre.Length > 0 ? Staff.TextosPersonal.NombreMostrado(nombre, idioma) : TextosFinanzas.PuestoLibre.Para(idioma);
        if (texto == null) return;
        nombres[l] = (nombre, idioma);
        l.Text = texto;
    }

    /// <summary>Redraws the line only when the points changed.</summary>
    void Dibujar(int n)
    {
        if (n == nDibujados && puntos.AsSpan(0, n).SequenceEqual(dibujados.AsSpan(0, n))) return;
        nDibujados = n;
        puntos.AsSpan(0, n).CopyTo(dibujados);

        float min = 0f, max = 0f;
        for (int i = 0; i < n; i++) { min = MathF.Min(min, puntos[i]); max = MathF.Max(max, puntos[i]); }
        if (max - min < 1f) max = min + 1f;
        Cifra(SaldoMaximo, max);
        Cifra(SaldoMinimo, min);

        var size = Grafico.GameObject.Size;
        float w = size.X, h = size.Y;
        var partes = Grafico.Parts;
        partes.Clear();
        // the grid: top, middle, bottom, and the zero line when the balance went below it
        for (int g = 0; g <= 2; g++) partes.Add(Prim.Box(0f, h * g / 2f - 0.5f, w, 1f, Theme.PanelEdge));
        float Y(float v) => h - (v - min) / (max - min) * h;
        if (min < 0f) partes.Add(Prim.Box(0f, Y(0f) - 1f, w, 2f, Theme.TextDim));

        float paso = n > 1 ? w / (n - 1) : 0f;
        var relleno = Theme.Accent.WithAlpha(45);
        for (int i = 0; i + 1 < n; i++)
        {
            var a = new Vector2(i * paso, Y(puntos[i]));
            var b = new Vector2((i + 1) * paso, Y(puntos[i + 1]));
            partes.Add(Prim.Tri(a, b, new Vector2(b.X, h), relleno));
            partes.Add(Prim.Tri(a, new Vector2(b.X, h), new Vector2(a.X, h), relleno));
            partes.Add(Prim.Seg(a, b, 3f, Theme.Accent));
        }
        for (int i = 0; i < n; i++)
            partes.Add(Prim.Dot(n > 1 ? i * paso : w / 2f, Y(puntos[i]), i == n - 1 ? 5f : 3f, i == n - 1 ? Theme.Gold : Theme.Accent));
    }
}
