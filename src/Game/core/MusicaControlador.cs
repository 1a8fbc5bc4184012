using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Game.Core;

/// <summary>The music switch: the track keeps playing, only its mute changes.</summary>
public sealed class MusicaControlador : Behaviour, IWired
{
    // the switch speaks Spanish in both languages
    static readonly Texto EstadoOn = Texto.Solo("MUSICA: ON"), EstadoOff = Texto.Solo("MUSICA: OFF");

    public int MusicaActiva;
    public GameObject musicPlayer = null!;
    public Label MusicaEstado = null!;

    AudioSource Fuente => musicPlayer.Get<AudioSource>()!;

    public override void Start()
    {
        int guardada = Store.GetInt(Claves.ActivarMusica, 1);
        if (guardada == 1) ActivarMusica();
        else if (guardada == 0) DesactivarMusica();
    }

    public void ActivarMusica()
    {
        MusicaActiva = 1;
        Store.SetInt(Claves.ActivarMusica, 1);
        Fuente.Mute = false;
        MusicaEstado.Text = EstadoOn.Es;
    }

    public void DesactivarMusica()
    {
        MusicaActiva = 0;
        Store.SetInt(Claves.ActivarMusica, 0);
        Fuente.Mute = true;
        MusicaEstado.Text = EstadoOff.Es;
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
