/*
 * Keeps four labels in step with the player's look, stored in slot 5. Update reads the look and
 * the language on each frame, and Poner rewrites a label only when its number or the language
 * differs from what was last written. Save goes the other way, from the fields to the store.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Staff;

/// <summary>The character menu's labels: each look part of the player with its number.</summary>
public sealed class ControladorMenuCPersonaje : Behaviour
{
    /// <summary>
    /// The order is hair, eyes, chest, legs, and the indexes 0 to 3 passed in Update rely on it, as
    /// do the entries of mostrado.
    /// </summary>
    static readonly Texto[] Prefijos = [new("PELO: ", "HAIR: "), new("OJOS: ", "EYES: "), new("TORSO: ", "CHEST: "), new("PIERNAS: ", "LEGS: ")];

    public GameObject Menu = null!;
    public Label PeloT = null!, OjosT = null!, TorsoT = null!, PiernasT = null!;
    public int Torso = 1, Piernas = 1, Pelo = 1, Ojos = 1;
    public int IdiomaNum;

    // what each label shows now, so a text is built only when it changes
    readonly int[] mostrado = [int.MinValue, int.MinValue, int.MinValue, int.MinValue];
    /// <summary>
    /// Starts at -1, which is no accepted language, so the first pass that gets through writes all
    /// four labels.
    /// </summary>
    int idiomaMostrado = -1;

    public override void Update()
    {
        LoadOjos();
        LoadPelo();
        LoadPiernas();
        LoadTorso();
        LoadIdioma();
        // With any other language number the labels keep their last text, though the look fields
        // have already been refreshed.
        if (IdiomaNum != 0 && IdiomaNum != 1) return;
        // Compared before the next line overwrites the old language; the other way round a change
        // would never be seen.
        bool idiomaNuevo = idiomaMostrado != IdiomaNum;
        idiomaMostrado = IdiomaNum;
        Poner(PeloT, 0, Prefijos[0].Para(IdiomaNum)!, Pelo, idiomaNuevo);
        Poner(OjosT, 1, Prefijos[1].Para(IdiomaNum)!, Ojos, idiomaNuevo);
        Poner(TorsoT, 2, Prefijos[2].Para(IdiomaNum)!, Torso, idiomaNuevo);
        Poner(PiernasT, 3, Prefijos[3].Para(IdiomaNum)!, Piernas, idiomaNuevo);
    }

    void Poner(Label l, int i, string prefijo, int valor, bool idiomaNuevo)
    {
        // With the language unchanged, hair going from 3 to 4 rewrites only the hair label, to
        // "PELO: 4" in language 0.
        if (!idiomaNuevo && mostrado[i] == valor) return;
        mostrado[i] = valor;
        l.Text = prefijo + Fmt.Plain(valor);
    }

    /// <summary>
    /// The field is its own fallback, so a missing key keeps the last value, which is 1 at first.
    /// </summary>
    public void LoadPelo() => Pelo = Store.GetInt(Claves.Pelo[5], Pelo);
    public void LoadOjos() => Ojos = Store.GetInt(Claves.Ojos[5], Ojos);
    public void LoadTorso() => Torso = Store.GetInt(Claves.Torso[5], Torso);
    public void LoadPiernas() => Piernas = Store.GetInt(Claves.Piernas[5], Piernas);
    public void LoadIdioma() => IdiomaNum = Store.GetInt(Claves.IdiomaNum, 0);

    /// <summary>
    /// Update reloads these fields from the store on each frame, so a value set in them lasts only
    /// if Save runs before the next Update.
    /// </summary>
    public void Save()
    {
        Store.SetInt(Claves.Pelo[5], Pelo);
        Store.SetInt(Claves.Ojos[5], Ojos);
        Store.SetInt(Claves.Torso[5], Torso);
        Store.SetInt(Claves.Piernas[5], Piernas);
    }
}
