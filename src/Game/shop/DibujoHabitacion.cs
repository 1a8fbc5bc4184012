using ZozaOffice.Engine;

namespace ZozaOffice.Game.Shop;

/// <summary>A room display that swaps the drawing of its own sprite for the stored finish. The floor,
/// wall and carpet displays are this one with their key, default and drawings.</summary>
public abstract class DibujoHabitacion : Behaviour, IWired
{
    /// <summary>The sprite of this display's own object, taken when the scene starts.</summary>
    [Optional] public Sprite rend = null!;

    protected abstract Prim[]?[] Dibujos();

    Prim[]? puesto;

    public override void Start() => rend = GameObject.Get<Sprite>() ?? throw new InvalidOperationException($"{GameObject.Name} has no sprite");

    /// <summary>Puts drawing 0 to 7 on the sprite; any other number leaves it as it is.</summary>
    protected bool Poner(int n)
    {
        var dibujos = Dibujos();
        if (n < 0 || n >= dibujos.Length) return false;
        var d = dibujos[n]!;
        if (!ReferenceEquals(d, puesto))
        {
            rend.Parts.Clear();
            rend.Parts.AddRange(d);
            puesto = d;
        }
        return true;
    }

    public void CheckWiring(List<string> problems)
    {
        if (GameObject.Get<Sprite>() == null) problems.Add($"{GetType().Name} on \"{GameObject.Name}\" has no sprite");
        var dibujos = Dibujos();
        for (int i = 0; i < dibujos.Length; i++)
            if (dibujos[i] == null) problems.Add($"{GetType().Name} on \"{GameObject.Name}\" has no drawing {i}");
    }
}
