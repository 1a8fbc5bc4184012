/*
 * Holds bilingual texts as static Texto values, Spanish first and English second, the order the
 * record's constructor takes them in. No language is picked here: a reader calls Para with a
 * language number or Actual with a store.
 */
namespace ZozaOffice.Game.Core;

/// <summary>Tooltips of the title's saved companies.</summary>
public static class PistasEmpresas
{
    public static readonly Texto Continuar = new("Entra en la oficina de esta empresa: sigue donde la dejaste.",
        "Enter this company's office: it goes on where you left it.");
    /// <summary>
    /// TextosEmpresas.NoSeDeshace makes the same promise about the backups, so a change to what a
    /// deletion removes has to reach both texts, in both languages.
    /// </summary>
    public static readonly Texto Borrar = new("Borra esta empresa y sus copias de seguridad. Antes te lo pregunta.",
        "Deletes this company and its backups. It asks you first.");
    public static readonly Texto Nueva = new("Empieza otra empresa desde cero; las que ya tienes siguen guardadas.",
        "Starts another company from scratch; the ones you have stay saved.");
    public static readonly Texto Anteriores = new("Las empresas de la página anterior.", "The companies on the previous page.");
    public static readonly Texto Siguientes = new("Más empresas guardadas.", "More saved companies.");
    public static readonly Texto BorrarSi = new("Borra la empresa para siempre.", "Deletes the company for good.");
    public static readonly Texto Cancelar = new("No borra nada y vuelve a la lista.", "Deletes nothing and goes back to the list.");
}
