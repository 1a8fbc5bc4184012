using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;

namespace ZozaOffice.Game.Shop;

/// <summary>The "DecGe" key of a decoration place, read from the skill contributor its items carry.</summary>
static class ClaveDecoracion
{
    public static string? De(GameObject item)
    {
        var dec = item.Get<PonerHabilidadesDec>();
        if (dec == null) return null;
        int lugar = (int)dec.NumDec;
        return lugar == dec.NumDec ? Claves.DecGe[lugar] : null;
    }
}
