using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Staff;

/// <summary>The tooltips of the staff controls, made from the figures they show.</summary>
public static class PistasPersonal
{
    public static Texto Calidad(int q, float precio) => new(
        $"Paga {Fmt.Money(precio)} ZD por un lote de cinco candidatos. {TextosPersonal.RangoHabilidad[q].Es}; {TextosPersonal.RangoSueldo[q].Es}.",
        $"Pay {Fmt.Money(precio)} ZD for a batch of five candidates. {TextosPersonal.RangoHabilidad[q].En}; {TextosPersonal.RangoSueldo[q].En}.");

    public static Texto Curso(Texto texto, float precio)
    {
        string es = texto.Es.Replace('\n', ' '), en = texto.En.Replace('\n', ' ');
        return new Texto($"Curso: {es}. Cuesta {Fmt.Money(precio)} ZD para la persona elegida.",
            $"Course: {en}. Costs {Fmt.Money(precio)} ZD for the chosen person.");
    }
}
