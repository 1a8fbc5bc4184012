using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Tutorial;

/// <summary>The texts of the goal line.</summary>
public static class TextosObjetivos
{
    public static readonly Texto Prefijo = new("Objetivo: ", "Goal: ");
    public static readonly Texto EnPausa = new("EN PAUSA · pulsa Espacio o un botón de velocidad para seguir",
        "PAUSED · press Space or a speed button to go on");

    public static readonly Texto PrimeraInvestigacion = new("Investiga tu primera opción", "Research your first option");
    public static readonly Texto CreaVirus = new("Crea un virus", "Create a virus");
    public static readonly Texto InvestigaTienda = new("Investiga la tienda", "Research the store");
    public static readonly Texto MejoraEquipo = new("Mejora el equipo de una mesa en la tienda", "Upgrade a desk's equipment in the store");
    public static readonly Texto InvestigaContratos = new("Investiga los contratos", "Research contracts");
    public static readonly Texto TerminaContrato = new("Termina un contrato", "Finish a contract");
    public static readonly Texto InvestigaHackeo = new("Investiga el hackeo", "Research hacking");
    public static readonly Texto Hackea = new("Cobra tu primer hackeo", "Get paid for your first hack");
    public static readonly Texto InvestigaMejorar = new("Investiga las mejoras de la oficina", "Research the office upgrades");
    public static readonly Texto Oficina2 = new("Múdate a la oficina 2", "Move to office 2");
    public static readonly Texto InvestigaEmpleados = new("Investiga los empleados", "Research employees");
    public static readonly Texto Contrata = new("Contrata a tu primer empleado", "Hire your first employee");
    public static readonly Texto InvestigaGranHackeo = new("Investiga el gran hackeo", "Research the great hack");
    public static readonly Texto GranHackeo = new("Cobra tu primer gran hackeo", "Get paid for your first great hack");
    public static readonly Texto Oficina3 = new("Múdate a la oficina 3", "Move to office 3");
    public static readonly Texto UltimoObjetivo = new("Investiga el último gran hackeo: Iker Varnholt", "Research the last great hack: Iker Varnholt");
}
