using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Staff;

/// <summary>The name of the person under the pointer, over their desk, while nothing of the interface
/// lies between the pointer and the office.</summary>
public sealed class NombreEnMesa : Behaviour
{
    /// <summary>The label's plate, placed over the figure's head.</summary>
    public GameObject Etiqueta = null!;
    public Label Texto = null!;
    /// <summary>The figures at desks 1 to 5 (index 0 is desk 1), and the part of each that is shown only while
    /// someone sits there.</summary>
    public GameObject[] Figuras = null!, Cuerpos = null!;
    /// <summary>What the pointer is over when it is over the office.</summary>
    public GameObject ZonaCamara = null!;

    NombreMostrado nombre;

    public override void Update()
    {
        int mesa = MesaBajoPuntero(out var cabeza);
        Etiqueta.SetActive(mesa > 0);
        if (mesa == 0) return;
        nombre.Poner(Texto, Store.GetString(Claves.Nombre[mesa], ""), Idioma.Num(Store));
        var p = CurrentScene.Camera.WorldToScreen(cabeza);
        var size = Etiqueta.Size;
        var padre = Etiqueta.Parent?.ScreenRect ?? default;
        Etiqueta.Position = new Vector2(p.X - size.X / 2f - padre.X, p.Y - size.Y - 6f - padre.Y);
    }

    int MesaBajoPuntero(out Vector2 cabeza)
    {
        cabeza = default;
        var puntero = Director.Input.PointerPosition;
        var mundo = CurrentScene.Camera.ScreenToWorld(puntero);
        for (int i = 0; i < Figuras.Length; i++)
        {
            if (!Cuerpos[i].ActiveInHierarchy) continue;
            var r = Figuras[i].WorldRect;
            if (!r.Contains(mundo)) continue;
            // the hit test walks every control on screen: asked only while the pointer is on someone
            var encima = CurrentScene.HitTest(puntero);
            if (encima != null && encima != ZonaCamara) return 0;
            cabeza = new Vector2(r.X + r.W / 2f, r.Y + r.H);
            return i + 1;
        }
        return 0;
    }
}
