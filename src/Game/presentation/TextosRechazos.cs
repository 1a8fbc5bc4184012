using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Presentation;

/// <summary>The reasons a refused press gives that more than one subsystem shares.</summary>
public static class TextosRechazos
{
    public static readonly Texto EnCurso = new("Espera: {0} está en curso", "Wait: {0} is in progress");
    public static readonly Texto MenuAbierto = new("Cierra primero el menú abierto", "Close the open menu first");
    public static readonly Texto OtraOperacion = new("Espera: hay otra operación en curso", "Wait: another operation is in progress");

    /// <summary>The runs by process type, as the refusal names them.</summary>
    public static readonly Texto[] Operaciones =
    [
        default,
        new("la creación de un virus", "a virus creation"),
        new("un hackeo", "a hack"),
        new("un gran hackeo", "a great hack"),
        new("un contrato", "a contract"),
        new("una investigación", "a research"),
    ];

    public static readonly Texto FaltaDinero = new("Te faltan {0} ZD", "You need {0} more ZD");
    public static readonly Texto FaltaPunto = new("Te falta 1 punto de investigación", "You need 1 more research point");
    public static readonly Texto FaltanPuntos = new("Te faltan {0} puntos de investigación", "You need {0} more research points");

    /// <summary>A locked control: the reason on its cover, then how far the research that opens it is.</summary>
    public static readonly Texto Bloqueado = new("Bloqueado · {0}", "Locked · {0}");
    public static readonly Texto EnPanel = new("está en la opción {0} de investigación", "it is research option {0}");
    public static readonly Texto SeInvestiga = new("se está investigando", "it is being researched");
    public static readonly Texto FaltaOpcion = new("sale dentro de 1 opción", "it comes up in 1 option");
    public static readonly Texto FaltanOpciones = new("sale dentro de {0} opciones", "it comes up in {0} options");
    public static readonly Texto OtraOficina = new("sale en la oficina {0}", "it comes up in office {0}");
}
