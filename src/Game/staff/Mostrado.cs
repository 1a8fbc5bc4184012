using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Game.Staff;

/// <summary>What a label shows of a number, kept so the text is built only when the number changes.</summary>
public struct NumeroMostrado
{
    int bits;
    bool puesto;

    /// <summary>Shows the number in the general form, followed by the suffix if any.</summary>
    public void Poner(Label label, float valor, string? sufijo = null)
    {
        // compared by bits: NaN never equals itself and would be rebuilt every frame
        int b = BitConverter.SingleToInt32Bits(valor);
        if (puesto && b == bits) return;
        puesto = true;
        bits = b;
        label.Text = sufijo == null ? Fmt.G(valor) : Fmt.G(valor) + sufijo;
    }

    /// <summary>A monthly salary: whole money and " ZD/mes" or " ZD/month"; an unknown language leaves it as it is.</summary>
    public void PonerSueldo(Label label, float valor, int idioma)
    {
        int b = BitConverter.SingleToInt32Bits(valor);
        if (puesto && b == bits && idioma == idiomaPuesto) return;
        var unidad = Core.TextosCore.PorMes.Para(idioma);
        if (unidad == null) return;
        puesto = true;
        bits = b;
        idiomaPuesto = idioma;
        label.Text = Fmt.Money(valor) + unidad;
    }

    int idiomaPuesto;

    /// <summary>Forgets what was shown, so the next value is written even if it is the same.</summary>
    public void Olvidar() => puesto = false;
}

/// <summary>What a label shows of a stored name, kept so the label changes only when the name does.</summary>
public struct NombreMostrado
{
    /// <summary>The longest name the name draw can make ("Maximiliano" with the 35-character surname) has 46
    /// characters; a longer one comes from a hand-edited store and is cut to fit the labels.</summary>
    public const int Maximo = 46;

    string? ultimo;
    int idiomaUltimo;

    public void Poner(Label label, string nombre, int idioma)
    {
        if (ReferenceEquals(nombre, ultimo) && idioma == idiomaUltimo) return;
        ultimo = nombre;
        idiomaUltimo = idioma;
        label.Text = Recortar(TextosPersonal.NombreMostrado(nombre, idioma));
    }

    public static string Recortar(string nombre) =>
        nombre.Length <= Maximo ? nombre : string.Concat(nombre.AsSpan(0, Maximo - 3), "...");
}
