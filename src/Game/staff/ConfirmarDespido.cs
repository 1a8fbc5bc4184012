using System.Globalization;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Staff;

/// <summary>Asks before a dismissal: the panel names the person of the place chosen and holds the button
/// that dismisses. Leaving the dismissal panel closes the question.</summary>
public sealed class ConfirmarDespido : Behaviour
{
    public ControladorDespedirEmpl Despido = null!;
    /// <summary>The question with its buttons, over the dismissal panel.</summary>
    public GameObject Ventana = null!;
    public Label Pregunta = null!;

    int idioma = -1;

    public override void OnDisable() => Ventana.SetActive(false);

    public override void Update()
    {
        if (Ventana.ActiveSelf && Idioma.Num(Store) != idioma) Escribir();
    }

    /// <summary>Opens the question for the place just chosen.</summary>
    public void Preguntar()
    {
        Escribir();
        Ventana.SetActive(true);
    }

    public void Cerrar() => Ventana.SetActive(false);

    void Escribir()
    {
        idioma = Idioma.Num(Store);
        int sitio = Despido.PersonaDesp;
        bool hay = Store.GetInt(Claves.Ocupado[sitio], 0) == 1;
        var texto = hay ? TextosPersonal.Pregunta : TextosPersonal.PreguntaLibre;
        object quien = hay ? NombreMostrado.Recortar(TextosPersonal.NombreMostrado(Store.GetString(Claves.Nombre[sitio], ""), idioma)) : Fmt.Plain(sitio);
        Pregunta.Text = string.Format(CultureInfo.InvariantCulture, texto.Actual(Store), quien);
    }
}
