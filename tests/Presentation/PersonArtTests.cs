using System.Numerics;
using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Tests.Presentation;

/// <summary>The person at a desk, seen from behind: what of the eyewear shows and where.</summary>
public class PersonArtTests
{
    static PersonFigure Back(Space space)
    {
        PersonFigure? figure = null;
        var d = new Director(new SaveStore());
        d.Register("Prueba", s => figure = PersonArt.BuildBack(s, null, "Persona", space, Vector2.Zero, 1f));
        d.LoadScene("Prueba");
        return figure!;
    }

    static bool Inside(Prim a, Prim b) =>
        a.Kind == PrimKind.Rect && b.Kind == PrimKind.Rect &&
        a.A.X >= b.A.X && a.A.Y >= b.A.Y && a.A.X + a.Size.X <= b.A.X + b.Size.X && a.A.Y + a.Size.Y <= b.A.Y + b.Size.Y;

    [Theory]
    [InlineData(2, Space.World)]   // glasses
    [InlineData(3, Space.World)]   // sunglasses
    [InlineData(3, Space.Screen)]
    [InlineData(5, Space.World)]   // red glasses
    public void The_arms_of_glasses_rest_on_the_ears_under_the_hair(int mirada, Space space)
    {
        var f = Back(space);
        var cara = f.OjosG.FindChild("Cara")!.Get<Sprite>()!;
        var gafas = f.Ojos[mirada].Get<Sprite>()!;

        // nothing sticks out of the head: every piece lies on one of the head's own shapes (the ears)
        Assert.NotEmpty(gafas.Parts);
        foreach (var arm in gafas.Parts)
            Assert.Contains(cara.Parts, head => Inside(arm, head));

        // drawn over the head but under every hair style, so long hair hides them
        Assert.True(gafas.SortingOrder >= cara.SortingOrder);
        var objs = gafas.GameObject.Scene.Objects.ToList();
        Assert.True(objs.IndexOf(gafas.GameObject) > objs.IndexOf(cara.GameObject));
        for (int p = 1; p <= PersonArt.Peinados; p++)
            Assert.True(gafas.SortingOrder < f.Pelo[p].Get<Sprite>()!.SortingOrder, $"hair {p}");
    }

    [Theory]
    [InlineData(4)]   // eyepatch
    [InlineData(6)]   // visor
    public void A_strap_goes_round_over_the_hair(int mirada)
    {
        var f = Back(Space.World);
        var visera = f.Ojos[mirada].Get<Sprite>()!;
        for (int p = 1; p <= PersonArt.Peinados; p++)
            Assert.True(visera.SortingOrder > f.Pelo[p].Get<Sprite>()!.SortingOrder, $"hair {p}");
    }
}
