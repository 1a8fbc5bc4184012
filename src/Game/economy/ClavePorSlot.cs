using ZozaOffice.Engine;

namespace ZozaOffice.Game.Economy;

/// <summary>A per-slot store key ("TecnoPo" + 3) built once and rebuilt only when the slot changes,
/// so refresh passes never concatenate.</summary>
internal sealed class ClavePorSlot(string prefix)
{
    int slot = int.MinValue;
    string key = "";

    public string For(int n)
    {
        if (n != slot)
        {
            slot = n;
            key = prefix + Fmt.Plain(n);
        }
        return key;
    }
}
