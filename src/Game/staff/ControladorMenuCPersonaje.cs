using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Game.Staff;

/// <summary>The character menu's labels: each look part of the player with its number.</summary>
public sealed class ControladorMenuCPersonaje : Behaviour
{
    /// <summary>Prefixes by language (0 Spanish, 1 English).</summary>
    static readonly string[][] Prefijos =
    [
        ["PELO: ", "OJOS: ", "TORSO: ", "PIERNAS: "],
        ["HAIR: ", "EYES: ", "CHEST: ", "LEGS: "],
    ];

    public GameObject Menu = null!;
    public Label PeloT = null!, OjosT = null!, TorsoT = null!, PiernasT = null!;
    public int Torso = 1, Piernas = 1, Pelo = 1, Ojos = 1;
    public int IdiomaNum;

    // what each label shows now, so a text is built only when it changes
    readonly int[] mostrado = [int.MinValue, int.MinValue, int.MinValue, int.MinValue];
    int idiomaMostrado = -1;

    public override void Update()
    {
        LoadOjos();
        LoadPelo();
        LoadPiernas();
        LoadTorso();
        LoadIdioma();
        if (IdiomaNum != 0 && IdiomaNum != 1) return;
        bool idiomaNuevo = idiomaMostrado != IdiomaNum;
        idiomaMostrado = IdiomaNum;
        var prefijos = Prefijos[IdiomaNum];
        Poner(PeloT, 0, prefijos[0], Pelo, idiomaNuevo);
        Poner(OjosT, 1, prefijos[1], Ojos, idiomaNuevo);
        Poner(TorsoT, 2, prefijos[2], Torso, idiomaNuevo);
        Poner(PiernasT, 3, prefijos[3], Piernas, idiomaNuevo);
    }

    void Poner(Label l, int i, string prefijo, int valor, bool idiomaNuevo)
    {
        if (!idiomaNuevo && mostrado[i] == valor) return;
        mostrado[i] = valor;
        l.Text = prefijo + Fmt.Plain(valor);
    }

    public void LoadPelo() => Pelo = Store.GetInt("Pelo5", Pelo);
    public void LoadOjos() => Ojos = Store.GetInt("Ojos5", Ojos);
    public void LoadTorso() => Torso = Store.GetInt("Torso5", Torso);
    public void LoadPiernas() => Piernas = Store.GetInt("Piernas5", Piernas);
    public void LoadIdioma() => IdiomaNum = Store.GetInt("IdiomaNum", 0);

    public void Save()
    {
        Store.SetInt("Pelo5", Pelo);
        Store.SetInt("Ojos5", Ojos);
        Store.SetInt("Torso5", Torso);
        Store.SetInt("Piernas5", Piernas);
    }
}
