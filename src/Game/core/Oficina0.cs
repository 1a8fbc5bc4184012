/*
 * Runs the new-game setup as a state machine on Fase: 1 to 3 pick a menu, and more than 3 means
 * the setup is done. The buttons only move Fase or save the name. The repeating Pasada does the
 * rest: it reads the office number from the store, switches between the setup's objects and the
 * office's, and writes the end of the setup.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Core;

/// <summary>The new-game setup: three panels that run while no office exists yet.</summary>
public sealed class Oficina0 : Behaviour, IWired
{
    public int Oficina;
    public int Fase = 1;
    public GameObject Habitacion0 = null!, Datos = null!, Botones = null!, Mesa5 = null!, ControladorRopa = null!;
    public GameObject Menu1 = null!, Menu2 = null!, Menu3 = null!;
    public string TheName = "";
    public GameObject InputField = null!;

    public override void Start()
    {
        Fase = Store.GetInt(Claves.Fase, 1);
        Repetir("Actualizar", 0.5f, Pasada);
    }

    void Pasada()
    {
        Oficina = Store.GetInt(Claves.Oficina, 0);
        bool sinOficina = Oficina == 0;
        // Held at 0 on each pass while there is no office; the closing step below stores office 1
        // together with tutorial step 1, so later passes leave the tutorial alone.
        if (sinOficina) Store.SetInt(Claves.TutorialActual, 0);
        ControladorRopa.SetActive(sinOficina);
        Habitacion0.SetActive(sinOficina);
        Datos.SetActive(!sinOficina);
        Botones.SetActive(!sinOficina);
        Mesa5.SetActive(!sinOficina);

        Menu1.SetActive(Fase == 1);
        Menu2.SetActive(Fase == 2);
        Menu3.SetActive(Fase == 3);

        // Fase 0 matches no menu and is not above 3, so this runs once. The objects above were set
        // for office 0 in this same pass, so the office appears on the next one.
        if (Fase > 3)
        {
            Store.SetInt(Claves.Oficina, 1);
            Store.SetInt(Claves.TutorialActual, 1);
            Fase = 0;
            Store.SetInt(Claves.Fase, Fase);
        }
    }

    /// <summary>The next step; the last one starts the game, which needs a name for the player's desk.</summary>
    public void Siguiente()
    {
        // Refused only when both the typed and the stored name are blank: a name saved earlier
        // lets the player go on with an empty field.
        if (Fase == 3 && SinNombre(Escrito()) && SinNombre(Store.GetString(Claves.Nombre5, "")))
        {
            Rechazos.Decir(this, TextosCore.NombreVacio);
            return;
        }
        Fase++;
    }

    public void Anterior() => Fase--;

    public void GuardarNombre()
    {
        // a blank name would leave the desk unnamed, or wipe a name saved before
        if (SinNombre(Escrito()))
        {
            Rechazos.Decir(this, TextosCore.NombreVacio);
            return;
        }
        TheName = Escrito();
        Store.SetString(Claves.Nombre5, TheName);
    }

    string Escrito() => InputField.Get<TextInput>()!.Text;

    static bool SinNombre(string nombre) => string.IsNullOrWhiteSpace(nombre);

    public void CheckWiring(List<string> problems)
    {
        if (InputField != null && InputField.Get<TextInput>() == null)
            problems.Add($"Oficina0.InputField (\"{InputField.Name}\") has no text input");
    }
}
