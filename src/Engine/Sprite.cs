using System.Numerics;

namespace ZozaOffice.Engine;

public enum PrimKind { Rect, Rounded, Circle, Triangle, Line }

/// <summary>One drawn shape of a sprite, in the object's local units around its pivot (y up in the world,
/// y down on screen). For a triangle, A, B, C are the corners; for a line A to B.</summary>
public struct Prim
{
    public PrimKind Kind;
    public Vector2 A, B, C;
    public Vector2 Size;
    public Color Color;
    public float Radius;

    public static Prim Box(float x, float y, float w, float h, Color c) => new() { Kind = PrimKind.Rect, A = new(x, y), Size = new(w, h), Color = c };
    public static Prim Round(float x, float y, float w, float h, float r, Color c) => new() { Kind = PrimKind.Rounded, A = new(x, y), Size = new(w, h), Radius = r, Color = c };
    public static Prim Dot(float x, float y, float r, Color c) => new() { Kind = PrimKind.Circle, A = new(x, y), Radius = r, Color = c };
    public static Prim Tri(Vector2 a, Vector2 b, Vector2 c, Color col) => new() { Kind = PrimKind.Triangle, A = a, B = b, C = c, Color = col };
    public static Prim Seg(Vector2 a, Vector2 b, float width, Color c) => new() { Kind = PrimKind.Line, A = a, B = b, Radius = width, Color = c };
}

/// <summary>Program-drawn art: a list of shapes, a tint, and a place in the draw order.</summary>
public sealed class Sprite : Behaviour
{
    public readonly List<Prim> Parts = new();
    public Color Tint = Color.White;
    public string SortingLayer = "Default";
    public int SortingOrder;
    public bool FlipX;

    public Sprite Add(Prim p) { Parts.Add(p); return this; }
}
