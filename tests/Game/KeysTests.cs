/*
 * Pins how Claves spells its keys: Declarada must match them exactly, and a family indexed by
 * number must return a stored string.
 */
using Xunit;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Tests.Game;

public class KeysTests
{
    /// <summary>
    /// Refused keys are near misses: wrong case, leading zero, missing number, or a number the
    /// family lacks.
    /// </summary>
    [Theory]
    [InlineData("ZozaDevev", true)]
    [InlineData("estadoMenu", true)]
    [InlineData("estadomenu", false)]
    [InlineData("Sueldo3", true)]
    [InlineData("Sueldo03", false)]
    [InlineData("Sueldo", false)]
    [InlineData("Sueldo6", false)]
    [InlineData("Desbloquear644", true)]
    [InlineData("Desbloquear645", false)]
    [InlineData("DineroF", true)]
    [InlineData("DineroF2", true)]
    [InlineData("DineroF4", false)]
    public void A_key_is_declared_only_as_the_table_spells_it(string key, bool declared) =>
        Assert.Equal(declared, Claves.Declarada(key));

    [Fact]
    public void Family_keys_are_built_once()
    {
        Assert.Equal("Sueldo3", Claves.Sueldo[3]);
        // Compares references, so formatting the key anew on each access would fail despite equal
        // text.
        Assert.Same(Claves.Sueldo[3], Claves.Sueldo[3]);
        Assert.Equal("Desbloquear1000", Claves.Desbloquear[1000]);
    }
}
