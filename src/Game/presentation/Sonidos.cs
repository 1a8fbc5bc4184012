using ZozaOffice.Engine;

namespace ZozaOffice.Game.Presentation;

/// <summary>The names of the game's sound effects; the window host makes each one.</summary>
public static class Sonidos
{
    public const string Clic = SoundCues.Click;
    public const string Compra = "compra";
    public const string SinDinero = "sindinero";
    public const string Exito = "exito";
    public const string Fallo = "fallo";
    public const string Nomina = "nomina";
    public const string Aviso = "aviso";

    public static readonly string[] Todos = [Clic, Compra, SinDinero, Exito, Fallo, Nomina, Aviso];
}
