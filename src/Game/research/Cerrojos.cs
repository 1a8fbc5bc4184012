using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Tutorial;

namespace ZozaOffice.Game.Research;

/// <summary>How far the research that opens a locked control is: running, on a panel, some options away,
/// or in a later office.</summary>
public static class Cerrojos
{
    const int Nada = 0, EnCurso = 1, OtraOficina = 2, EnPanel = 3, Faltan = 4;

    /// <summary>The distance as one number (what it is times 1000, plus its figure), so a reader can tell
    /// a change without building text; 0 when there is nothing to tell.</summary>
    public static int Clave(SaveStore s, int codigo)
    {
        if (codigo <= 0 || OpcionesInvestigacion.PorCodigo(codigo) is not { } o) return Nada;
        if (s.GetInt(Claves.Desbloquear[codigo], 0) == 1) return Nada;
        if (Procesos.Tipo(s) == Procesos.Investigacion && s.GetInt(Claves.NumeroDesbloqueo, 0) == o.Numero)
            return EnCurso * 1000;
        if (s.GetInt(Claves.Oficina, 1) < o.Oficina) return OtraOficina * 1000 + o.Oficina;
        int panel = Progreso.Panel(s, o.Numero);
        if (panel > 0) return EnPanel * 1000 + panel;
        int mayor = 0;
        for (int p = 1; p <= 3; p++) mayor = Math.Max(mayor, s.GetInt(Claves.OpcionDesbloquear[p], p));
        return Faltan * 1000 + Math.Max(1, o.Numero - mayor);
    }

    /// <summary>Null when no research sets the code, or when it is set already (the cover goes on its next pass).</summary>
    public static Texto? Distancia(SaveStore s, int codigo) => Texto(Clave(s, codigo));

    public static Texto? Texto(int clave)
    {
        int n = clave % 1000;
        return (clave / 1000) switch
        {
            EnCurso => TextosRechazos.SeInvestiga,
            OtraOficina => Rechazos.Con(TextosRechazos.OtraOficina, Fmt.Plain(n)),
            EnPanel => Rechazos.Con(TextosRechazos.EnPanel, Fmt.Plain(n)),
            Faltan => n == 1 ? TextosRechazos.FaltaOpcion : Rechazos.Con(TextosRechazos.FaltanOpciones, Fmt.Plain(n)),
            _ => null,
        };
    }
}
