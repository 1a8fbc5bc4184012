/*
 * Keeps the music's state in step in three places: the field, the store and the mute of the
 * player's audio source. Start replays the stored choice through the same two methods that Cambiar
 * uses, and both end in Mostrar, which picks the label's text by state and language.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Game.Core;

/// <summary>The music switch: the track keeps playing, only its mute changes.</summary>
public sealed class MusicaControlador : Behaviour, IWired
{
    public int MusicaActiva;
    public GameObject musicPlayer = null!;
    public Label MusicaEstado = null!;

    AudioSource Fuente => musicPlayer.Get<AudioSource>()!;

    public override void Start()
    {
        // A store without the key reads as 1, so the music starts on; a value other than 0 or 1
        // leaves mute and label as the scene has them.
        int guardada = Store.GetInt(Claves.ActivarMusica, 1);
        if (guardada == 1) ActivarMusica();
        else if (guardada == 0) DesactivarMusica();
    }

    public void ActivarMusica()
    {
        MusicaActiva = 1;
        Store.SetInt(Claves.ActivarMusica, 1);
        Fuente.Mute = false;
        Mostrar();
    }

    public void DesactivarMusica()
    {
        MusicaActiva = 0;
        Store.SetInt(Claves.ActivarMusica, 0);
        Fuente.Mute = true;
        Mostrar();
    }

    // a switch of language shows at once; until the switch is first set the scene's text stays
    public override void Update()
    {
        if (puesto) Mostrar();
    }

    bool puesto;

    void Mostrar()
    {
        puesto = true;
        var texto = (MusicaActiva == 1 ? TextosAjustes.MusicaOn : TextosAjustes.MusicaOff).Para(Idioma.Num(Store));
        // Update comes here each frame, so the reference check spares the label an assignment when
        // the text is the one already shown.
        if (texto != null && !ReferenceEquals(MusicaEstado.Text, texto)) MusicaEstado.Text = texto;
    }

    public void Cambiar()
    {
        if (MusicaActiva == 1) DesactivarMusica();
        else if (MusicaActiva == 0) ActivarMusica();
    }

    public void CheckWiring(List<string> problems)
    {
        if (musicPlayer != null && musicPlayer.Get<AudioSource>() == null)
            problems.Add($"MusicaControlador.musicPlayer (\"{musicPlayer.Name}\") has no audio source");
    }
}
