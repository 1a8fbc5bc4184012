using ZozaOffice.Engine;

namespace ZozaOffice.Game.Shop;

/// <summary>Keeps exactly one entry of a shop panel visible: the one whose number is <see cref="Posicion"/>.
/// The six shop navigators are this one with their own entries.</summary>
public abstract class Pestanas : Behaviour
{
    public int Posicion = 1;

    GameObject[]? entradas;

    /// <summary>The entries in number order (entry 1 first).</summary>
    protected abstract GameObject[] Entradas();

    /// <summary>Every entry is set on each application; a number outside the entries hides them all.</summary>
    protected void Aplicar()
    {
        entradas ??= Entradas();
        for (int i = 0; i < entradas.Length; i++) entradas[i].SetActive(Posicion == i + 1);
    }
}

/// <summary>A navigator that applies its entries every frame.</summary>
public abstract class PestanasCadaFrame : Pestanas
{
    public override void Update() => Aplicar();
}
