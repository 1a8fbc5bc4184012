using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Shop;

/// <summary>Arranges the desks and decoration places for the current office and frames its whole room in
/// the view between the status bar and the bottom bar: when the scene starts and after every move.</summary>
public sealed class ColocarOficina : Behaviour
{
    public int Oficina;
    public GameObject Mesa1 = null!, Mesa2 = null!, Mesa3 = null!, Mesa4 = null!, Mesa5 = null!;
    public GameObject HabMesa1 = null!, HabMesa2 = null!, HabMesa3 = null!, HabMesa4 = null!;
    public GameObject Cuadro1 = null!, Cuadro2 = null!, Cuadro3 = null!, Cuadro4 = null!;
    public GameObject Planta1 = null!, Planta2 = null!, Planta3 = null!, Planta4 = null!;
    public GameObject Alfombra = null!;
    /// <summary>The rooms of offices 1 to 3 (index 0 unused); with no office yet, office 1's.</summary>
    public DistribucionOficina[] Salas = [];
    /// <summary>The part of the canvas the panels leave free for the room: under the status bar and the
    /// goal line, over the bottom bar, between the side columns.</summary>
    public Rect Vista = new(0f, 64f, Camera2D.CanvasWidth, Camera2D.CanvasHeight - 144f);
    /// <summary>World units left free around the room.</summary>
    public float Margen = 0.35f;

    int colocada = -1;

    public override void Start()
    {
        Colocar(Store.GetInt(Claves.Oficina, 0), CurrentScene.Camera);
        Repetir("Actualizar", 1f, Pasada);
    }

    /// <summary>The stored office arranged and framed when the scene is built: the window draws a new
    /// scene once before its first frame runs, and a view that moved then would draw everything twice.</summary>
    public void Preparar(int oficina, Camera2D cam) => Colocar(oficina, cam);

    void Pasada()
    {
        int oficina = Store.GetInt(Claves.Oficina, 0);
        // only a move reframes: the player's own pan and zoom stay otherwise
        if (oficina != Oficina) Colocar(oficina, CurrentScene.Camera);
    }

    void Colocar(int oficina, Camera2D cam)
    {
        Oficina = oficina;
        int n = oficina is >= 1 and <= 3 ? oficina : 1;
        if (n >= Salas.Length) return;
        var sala = Salas[n];
        if (n != colocada)
        {
            GameObject[] mesas = [Mesa1, Mesa2, Mesa3, Mesa4, Mesa5];
            GameObject[] habMesas = [HabMesa1, HabMesa2, HabMesa3, HabMesa4];
            GameObject[] cuadros = [Cuadro1, Cuadro2, Cuadro3, Cuadro4];
            GameObject[] plantas = [Planta1, Planta2, Planta3, Planta4];
            for (int i = 0; i < mesas.Length; i++) mesas[i].Position = sala.Mesas[i + 1];
            for (int i = 0; i < habMesas.Length; i++) habMesas[i].Position = sala.Mesas[i + 1];
            for (int i = 0; i < 4; i++)
            {
                cuadros[i].Position = sala.Cuadros[i + 1];
                plantas[i].Position = sala.Plantas[i + 1];
            }
            Alfombra.Position = sala.Alfombra;
            colocada = n;
        }
        Encuadrar(sala, cam);
    }

    /// <summary>The largest view that shows the whole room, centred in the free part of the canvas.</summary>
    public void Encuadrar(DistribucionOficina sala) => Encuadrar(sala, CurrentScene.Camera);

    void Encuadrar(DistribucionOficina sala, Camera2D cam)
    {
        float ppu = MathF.Min(Vista.W / (sala.Ancho + 2f * Margen), Vista.H / (sala.Alto + 2f * Margen));
        cam.OrthographicSize = Camera2D.CanvasHeight / 2f / ppu;
        // the room's centre goes to the free part's centre; the canvas's y points down, the world's up
        float dx = Vista.X + Vista.W / 2f - Camera2D.CanvasWidth / 2f;
        float dy = Vista.Y + Vista.H / 2f - Camera2D.CanvasHeight / 2f;
        cam.Position = new Vector2(sala.Centro.X - dx / ppu, sala.Centro.Y + dy / ppu);
    }
}
