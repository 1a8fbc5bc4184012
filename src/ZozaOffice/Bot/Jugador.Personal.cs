using ZozaOffice.Game.Staff;

namespace ZozaOffice.Bot;

// Staff: the staff menu, hiring a person for a free desk, and the courses.
public sealed partial class Jugador
{
    /// <summary>Opens the staff menu at one of its doors.</summary>
    IEnumerable<int> Personal(string puerta, Action<bool> abierta)
    {
        abierta(false);
        foreach (var w in Cerrar()) yield return w;
        foreach (var w in Botones()) yield return w;
        if (!p.Pulsar("ControladorMenuEmpleados.Activar5")) yield break;
        yield return Tras;
        if (!p.Pulsar("ControladorMenuEmpleados." + puerta)) yield break;
        yield return Tras;
        abierta(true);
    }

    /// <summary>A batch of the best quality the money allows for a free desk, and its best candidate hired.</summary>
    IEnumerable<int> Contratar()
    {
        if (oficina < 2 || contratarBloqueado == desbloqueos) yield break;
        int libre = 0;
        for (int k = 1; k <= 4 && libre == 0; k++) if (!ocupado[k] && MesaEnOficina(k)) libre = k;
        if (libre == 0) yield break;
        // the money keeps the new salary too (at most 3200 a month)
        int calidad = 0;
        for (int q = 3; q >= 1 && calidad == 0; q--)
            if (Alcanza(ControladorContratarCalidad.Precios[q] + 2f * 3200f)) calidad = q;
        // the first hire when the goal line asks for it and says nothing is missing
        if (calidad == 0 && Objetivos && Es(Game.Tutorial.TextosObjetivos.Contrata))
        {
            bool pedida = false;
            foreach (var w in Confirmar(r => pedida = r)) yield return w;
            if (pedida && dinero >= ControladorContratarCalidad.Precios[1]) calidad = 1;
        }
        if (calidad == 0) yield break;

        bool abierta = false;
        foreach (var w in Personal("Activar51", r => abierta = r)) yield return w;
        if (!abierta) { contratarBloqueado = desbloqueos; yield break; }
        bool pagado = false;
        for (int q = calidad; q >= 1 && !pagado; q--)
        {
            float antes = dinero;
            if (!p.Pulsar($"ControladorContratarCalidad.Calidad{q}")) continue;
            yield return Tras + 1;
            Observar();
            pagado = dinero < antes;
        }
        if (!pagado) yield break;

        // five candidates: the one with the most skills for the salary
        int mejor = -1;
        float valorMejor = float.MinValue, sueldoMejor = 0f;
        for (int i = 0; i < 5; i++)
        {
            float suma = (p.Numero("ControladorContratarEmpl.PotenciaText") ?? 0f) + (p.Numero("ControladorContratarEmpl.VisibilidadText") ?? 0f) +
                (p.Numero("ControladorContratarEmpl.VelInfeccionText") ?? 0f) + (p.Numero("ControladorContratarEmpl.RoboText") ?? 0f);
            float s = p.Numero("ControladorContratarEmpl.Sueldo") ?? 0f;
            float v = suma - s / 20f;
            Log($"candidate {i}: {p.Texto("ControladorContratarEmpl.Nombre")} skills {suma} salary {s}");
            if (v > valorMejor) (mejor, valorMejor, sueldoMejor) = (i, v, s);
            p.Pulsar("ControladorContratarEmpl.SumarPersona");
            yield return Tras + 1;
        }
        for (int i = 0; i < mejor; i++)
        {
            p.Pulsar("ControladorContratarEmpl.SumarPersona");
            yield return Tras + 1;
        }
        // the free place of this office, as the row of places shows it
        int sitio = 0;
        for (int k = 1; k <= 4; k++)
        {
            if (!MesaEnOficina(k)) continue;
            bool vacio = p.Visible($"FilaSitio#{k}.Libre");
            ocupado[k] = !vacio;
            if (vacio && sitio == 0) sitio = k;
        }
        if (sitio == 0) yield break;
        p.Pulsar($"ControladorContratarEmpl.Sitio{sitio}");
        yield return Tras;
        if (!p.Pulsar("ControladorContratarEmpl.SaveSitio")) yield break;
        yield return Tras;
        if (!p.Visible($"FilaSitio#{sitio}.Libre") || p.Visible("ControladorMenuEmpleados.Menu51"))
        {
            ocupado[sitio] = true;
            sueldo[sitio] = sueldoMejor;
            R.Contratados++;
            Log($"hired q{calidad} into {sitio} salary {sueldoMejor} value {valorMejor}");
        }
        foreach (var w in Cerrar()) yield return w;
    }

    /// <summary>The master course for the first person whose own skills can still take it.</summary>
    IEnumerable<int> Formar(Action<bool> hecho)
    {
        bool abierta = false;
        foreach (var w in Personal("Activar54", r => abierta = r)) yield return w;
        if (!abierta) { cursosAgotados = ClaveCursos; yield break; }
        for (int i = 0; i < 5; i++)
        {
            // the first page may be nobody's (the selection starts at none)
            p.Pulsar("ControladorEmpleadosEstats.SumarPersona");
            yield return Tras + 1;
            if (p.Visible("ResumenMejoras.Libre")) continue;
            float max = MathF.Max(MathF.Max(p.Numero("ResumenMejoras.PotenciaText") ?? 999f, p.Numero("ResumenMejoras.VisibilidadText") ?? 999f),
                MathF.Max(p.Numero("ResumenMejoras.VelInfeccionText") ?? 999f, p.Numero("ResumenMejoras.RoboText") ?? 999f));
            if (max > 100f) continue;
            bool ok = false;
            foreach (var w in Pagar(r => ok = r, "ControladorMejoras.MeMaestro")) yield return w;
            hecho(ok);
            foreach (var w in Cerrar()) yield return w;
            yield break;
        }
        cursosAgotados = ClaveCursos;
        foreach (var w in Cerrar()) yield return w;
    }
}
