/*
 * Supplies the fixed labels of the company list and builds the strings that depend on a company.
 * Cabeza and Detalle turn one EmpresaGuardada into the two lines of its row, and both treat a null
 * Partida as a save that could not be read. The methods take the language as a number and read
 * nothing about it from a store. It should be 0 or 1, since Texto.Para gives null for any other.
 */
using System.Globalization;
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Core;

/// <summary>The title's list of saved companies.</summary>
public static class TextosEmpresas
{
    public static readonly Texto Cabecera = new("TUS EMPRESAS", "YOUR COMPANIES");
    public static readonly Texto Ninguna = new("Aún no tienes ninguna empresa: empieza una nueva.", "You have no company yet: start a new one.");
    public static readonly Texto Continuar = new("CONTINUAR", "CONTINUE");
    public static readonly Texto Borrar = new("BORRAR", "DELETE");
    public static readonly Texto Nueva = new("NUEVA EMPRESA", "NEW COMPANY");
    public static readonly Texto Anteriores = new("ANTERIORES", "PREVIOUS");
    public static readonly Texto Siguientes = new("SIGUIENTES", "NEXT");
    public static readonly Texto Cancelar = new("CANCELAR", "CANCEL");
    public static readonly Texto BorrarSi = new("SÍ, BORRAR", "YES, DELETE");
    public static readonly Texto NoSeDeshace = new("Se borran su partida y sus copias de seguridad. No se puede deshacer.",
        "Its game and its backups are deleted. This cannot be undone.");
    public static readonly Texto Ilegible = new("No se puede leer: ábrela para rescatarla", "Cannot be read: open it to rescue it");
    public static readonly Texto SinEmpezar = new("Sin empezar", "Not started");
    public static readonly Texto AbiertaEnOtra = new("Esa empresa está abierta en otra copia del juego.", "That company is open in another copy of the game.");
    /// <summary>
    /// Both languages need the {0}, which string.Format replaces with the reason; shown without
    /// formatting, the braces would reach the player.
    /// </summary>
    public static readonly Texto NoSeBorra = new("No se pudo borrar la empresa: {0}", "The company could not be deleted: {0}");

    /// <summary>
    /// Only 1 gives English and any other number gives Spanish. The invariant culture keeps the
    /// digits the same on every system.
    /// </summary>
    public static string Nombre(int numero, int idioma) =>
        (idioma == 1 ? "COMPANY " : "EMPRESA ") + numero.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Passes Nombre the literal 1 or 0 of its own branch, so question and name share a language:
    /// company 2 gives "¿Borrar la EMPRESA 2?" or "Delete COMPANY 2?".
    /// </summary>
    public static string Pregunta(int numero, int idioma) =>
        idioma == 1 ? "Delete " + Nombre(numero, 1) + "?" : "¿Borrar la " + Nombre(numero, 0) + "?";

    /// <summary>"EMPRESA 2 · Oficina 3": the first line of a row.</summary>
    public static string Cabeza(EmpresaGuardada e, int idioma)
    {
        // The name stands alone when the save is unreadable, because Detalle explains that on the
        // second line. An office of 0, stored or absent, counts as not started: "EMPRESA 2 · Sin
        // empezar".
        string nombre = Nombre(e.Numero, idioma);
        if (e.Partida == null) return nombre;
        int oficina = e.Partida.GetInt(Claves.Oficina, 0);
        if (oficina == 0) return nombre + " · " + SinEmpezar.Para(idioma);
        return nombre + " · " + (idioma == 1 ? "Office " : "Oficina ") + oficina.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>"1 510 ZD · 3S 2M 1A · jugada 24/12/2026 18:40": money, in-game date, last played.</summary>
    public static string Detalle(EmpresaGuardada e, int idioma)
    {
        // Worked out before the null check because an unreadable save shows its date too. In this
        // format "/" and ":" stand for the culture's own separators, so the invariant culture is
        // what keeps them as written.
        string jugada = (idioma == 1 ? "last played " : "jugada ") + e.Jugada.ToString("dd/MM/yyyy HH:mm", CultureInfo.InvariantCulture);
        if (e.Partida is not { } p) return Ilegible.Para(idioma) + " · " + jugada;
        // Week, month and year each come with their letter and no space; TextosEconomia's separate
        // week, month and year letters make the date follow the language.
        string fecha = string.Concat(Fmt.G(p.GetFloat(Claves.Semana, 0f)), Economy.TextosEconomia.LetraSemana.Para(idioma),
            Fmt.G(p.GetFloat(Claves.Mes, 0f)), Economy.TextosEconomia.LetraMes.Para(idioma),
            Fmt.G(p.GetFloat(Claves.Ano, 0f)), Economy.TextosEconomia.LetraAno.Para(idioma));
        return Fmt.Money(p.GetFloat(Claves.ZozaDevev, 0f)) + " ZD · " + fecha + " · " + jugada;
    }

}
