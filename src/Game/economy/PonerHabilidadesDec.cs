using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Economy;

/// <summary>The general bonus of one decoration item, written for its place whenever it is shown.
/// The place keeps the value after the item is hidden, until another item is shown there.</summary>
public sealed class PonerHabilidadesDec : Behaviour
{
    /// <summary>The decoration place, a whole number 1 to 8.</summary>
    [Key] public float NumDec = 1f;
    public float DecGe;

    float keyFor = float.NaN;
    string key = "";

    public override void OnEnable() => SaveDec();

    public void SaveDec()
    {
        if (BitConverter.SingleToInt32Bits(NumDec) != BitConverter.SingleToInt32Bits(keyFor))
        {
            keyFor = NumDec;
            int lugar = (int)NumDec;
            key = lugar == NumDec ? Claves.DecGe[lugar] : Claves.DecGe.Prefijo + Fmt.Plain(NumDec);
        }
        Store.SetFloat(key, DecGe);
    }
}
