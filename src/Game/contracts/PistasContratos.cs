using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Contracts;

/// <summary>The tooltips of the contract controls.</summary>
public static class PistasContratos
{
    public static readonly Texto Aceptar = new("Un contrato no cuesta nada y siempre sale bien: cobras lo acordado al terminarlo.",
        "A contract costs nothing and always succeeds: you are paid what was agreed when it ends.");
    public static readonly Texto Buscar = new("Cinco clientes nuevos de la calidad que elijas; los más grandes pagan más y tardan más.",
        "Five new clients of the quality you choose; bigger ones pay more and take longer.");
    public static readonly Texto Parar = new("Para la barra dentro de la zona marcada: el contrato avanza 5 pasos; fuera de ella retrocede 3.",
        "Stop the bar inside the marked zone: the contract moves 5 steps on; outside it, 3 steps back.");
}
