using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Staff;

/// <summary>One key of a family for a slot that can change under the reader. The string is rebuilt only
/// when the slot does: a slot outside the family (0 before the player first pages) would otherwise
/// build a new key every frame.</summary>
public sealed class ClaveDeSlot(ClaveSerie serie)
{
    int slot = int.MinValue;
    string clave = "";

    public string this[int n]
    {
        get
        {
            if (n != slot)
            {
                slot = n;
                clave = serie[n];
            }
            return clave;
        }
    }
}
