using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Staff;

/// <summary>Moves the symbol maker over the desk drawn for the next symbol when someone sits there, over
/// the player's desk otherwise. It moves after the symbol is made, so each symbol shows over the desk
/// drawn for the one before.</summary>
public sealed class EmoticonPostition : Behaviour
{
    public GameObject Mesa1 = null!, Mesa2 = null!, Mesa3 = null!, Mesa4 = null!, Mesa5 = null!;
    public int TiempoEsp = 8;
    public int Mesa = 1;
    public int Ocupado;

    readonly ClaveDeSlot claveOcupado = new(Claves.Ocupado);

    public override void Update()
    {
        LoadMesa();
        LoadOcupado();
        var destino = Mesa5;
        if (Ocupado == 1)
        {
            switch (Mesa)
            {
                case 1: destino = Mesa1; break;
                case 2: destino = Mesa2; break;
                case 3: destino = Mesa3; break;
                case 4: destino = Mesa4; break;
            }
        }
        var p = destino.WorldPosition;
        GameObject.Position = GameObject.Parent == null ? p : GameObject.Parent.InverseTransformPoint(p);
    }

    public void LoadMesa() => Mesa = Store.GetInt(Claves.MesaEmoticono, 0);
    public void LoadOcupado() => Ocupado = Store.GetInt(claveOcupado[Mesa], 0);
}
