using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Shop;
using ZozaOffice.Game.Staff;

namespace ZozaOffice.Bot;

// Spending: the move when research waits for it, a person for every free desk, then whatever raises the
// company's skills most for its price (equipment, decoration, courses, office upgrades, personal life),
// always keeping two months of salaries and rent and the money the last operation needed.
public sealed partial class Jugador
{
    // what the bot has bought and hired (a new game starts empty); checked on screen when it buys again
    readonly bool[] ocupado = new bool[5];
    readonly float[] sueldo = new float[5];
    readonly int[,] tier = new int[Bonos.Tipos, 6];
    readonly int[,] bloqueado = new int[Bonos.Tipos, Bonos.Tiers];
    readonly bool[] cuadro = new bool[5], planta = new bool[5];
    readonly int[] nivelOficina = new int[5], nivelVida = [1, 1, 1, 1, 1];
    readonly int[] mejoraBloqueada = [-1, -1, -1, -1, -1], vidaBloqueada = [-1, -1, -1, -1, -1];
    int decoracionBloqueada = -1, plantasBloqueadas = -1, cursosAgotados = -1, contratarBloqueado = -1;
    float perdidasVistas;
    /// <summary>Money put aside for the move.</summary>
    float ahorro;

    static readonly string[] OpsEquipo = ["PC", "TV", "TR", "SI", "ME"];
    static readonly string[] SaveEquipo = ["SavePc", "SaveTv", "SaveTr", "SaveSi", "SaveMe"];
    static readonly string[] PestanaEquipo = ["Pc", "Tv", "Tr", "Si", "Me"];
    static readonly string[] PestanaMejora = ["", "ID", "Des", "Bib", "Ser"];
    static readonly string[] ResumenMejora = ["", "id", "des", "bib", "ser"];
    static readonly string[] PestanaVida = ["", "MeO", "ID", "Des", "Bib"];
    static readonly string[] ResumenVida = ["", "meo", "id", "des", "bib"];
    static readonly float[] ValorVida = [0f, 0f, 20f, 50f];

    int Personas()
    {
        int n = 1;
        for (int k = 1; k <= 4; k++) if (ocupado[k]) n++;
        return n;
    }

    /// <summary>Who could take a course changes with a hire; whether the courses can be reached, with research.</summary>
    int ClaveCursos => R.Contratados * 10000 + desbloqueos;

    bool MesaEnOficina(int mesa) => mesa == 5 || (mesa <= 2 && oficina >= 2) || oficina == 3;

    enum Compra { Equipo, Decoracion, Planta, Curso, Mejora, Vida }

    readonly record struct Candidato(Compra Que, int A, int B, int C, float Precio, float Ganancia);

    readonly List<Candidato> candidatos = new();
    readonly HashSet<Candidato> fallidas = new();

    /// <summary>Whether the money allows a purchase: above the reserve and what the last operation needed (never
    /// less than 1000, so a bad run of operations cannot leave nothing to start the next one with); while it
    /// saves for the move, only what the savings leave, or a small buy that pays back soon.</summary>
    bool Alcanza(float precio)
    {
        float libre = dinero - Reserva() - MathF.Max(costeUltimo, 1000f);
        return precio <= libre - ahorro || (ahorro > 0f && precio <= libre && precio <= 0.1f * ahorro);
    }

    IEnumerable<int> Comprar()
    {
        // the move first, when research waits for it
        ahorro = 0f;
        // without research in the game, the move is due as soon as it can be paid
        bool sinInvestigacion = !p.Existe("ControladorInvestigacionElegir");
        if ((investigacionEsperaOficina || sinInvestigacion) && oficina is 1 or 2)
        {
            float precio = oficina == 1 ? ComprarMeO.PrecioOficina2 : ComprarMeO.PrecioOficina3;
            // the new office's rent comes with the next payroll: three months of it and the salaries stay
            float despues = 3f * (Sueldos() + Alquiler(oficina + 1)) + 1000f;
            if (dinero - despues >= precio)
            {
                bool movido = false;
                foreach (var w in Mudarse(r => movido = r)) yield return w;
                if (movido) yield break;
            }
            else ahorro = precio + despues;
        }

        foreach (var w in Contratar()) yield return w;

        // what could not be bought now (a place not on screen yet) waits for the next decision
        fallidas.Clear();
        for (int compras = 0; compras < 8; compras++)
        {
            Candidatos();
            Candidato? mejor = null;
            foreach (var c in candidatos)
                if (Alcanza(c.Precio) && !fallidas.Contains(c) && (mejor is not Candidato m || c.Ganancia / c.Precio > m.Ganancia / m.Precio)) mejor = c;
            if (mejor is not Candidato elegido) yield break;
            bool hecho = false;
            foreach (var w in Ejecutar(elegido, r => hecho = r)) yield return w;
            Observar();
            Log($"buy {elegido} -> {hecho}");
            if (hecho) R.Compras++;
            else fallidas.Add(elegido);
        }
    }

    void Candidatos()
    {
        candidatos.Clear();
        int personas = Personas();
        for (int mesa = 1; mesa <= 5; mesa++)
        {
            if (!MesaEnOficina(mesa) || (mesa < 5 && !ocupado[mesa])) continue;
            for (int k = 0; k < Bonos.Tipos; k++)
            {
                int t = tier[k, mesa] + 1;
                if (t >= Bonos.Tiers || bloqueado[k, t] == desbloqueos) continue;
                float g = (Bonos.Tier(k, t) - Bonos.Tier(k, tier[k, mesa])) * (k == Bonos.Me ? 4f : 1f);
                candidatos.Add(new Candidato(Compra.Equipo, k, mesa, t, ComprarObjeto.Precios[k][t], g));
            }
        }
        if (oficina >= 2 && decoracionBloqueada != desbloqueos)
        {
            for (int lugar = 1; lugar <= 4; lugar++)
                if (!cuadro[lugar]) candidatos.Add(new Candidato(Compra.Decoracion, lugar, 0, 0, Game.Shop.ComprarDecoracion.PrecioArticulo, 4f * Bonos.Cuadro * personas));
            if (plantasBloqueadas != desbloqueos)
                for (int lugar = 1; lugar <= (oficina == 3 ? 4 : 2); lugar++)
                    if (!planta[lugar]) candidatos.Add(new Candidato(Compra.Planta, lugar, 0, 0, Game.Shop.ComprarDecoracion.PrecioArticulo, 4f * Bonos.Planta * personas));
        }
        if (cursosAgotados != ClaveCursos && p.Existe("ControladorMejoras"))
            candidatos.Add(new Candidato(Compra.Curso, 0, 0, 0, 10000f, 80f));
        for (int area = 1; area <= 4; area++)
        {
            int nivel = nivelOficina[area] + 1;
            if (nivel <= 3 && mejoraBloqueada[area] != desbloqueos)
            {
                float antes = nivel == 1 ? 0f : ComprarMeO.ValorNivel[nivel - 2];
                candidatos.Add(new Candidato(Compra.Mejora, area, nivel, 0, ComprarMeO.PrecioNivel[nivel - 1], (ComprarMeO.ValorNivel[nivel - 1] - antes) * personas));
            }
            int vida = nivelVida[area] + 1;
            if (vida <= 3 && vidaBloqueada[area] != desbloqueos)
                candidatos.Add(new Candidato(Compra.Vida, area, vida, 0, ComprarViP.PrecioNivel[vida - 2], ValorVida[vida] - ValorVida[vida - 1]));
        }
    }

    IEnumerable<int> Ejecutar(Candidato c, Action<bool> hecho)
    {
        hecho(false);
        switch (c.Que)
        {
            case Compra.Equipo:
                foreach (var w in ComprarEquipo(c.A, c.B, c.C, hecho)) yield return w;
                break;
            case Compra.Decoracion:
            case Compra.Planta:
                foreach (var w in ComprarDecoracion(c.Que == Compra.Planta, c.A, hecho)) yield return w;
                break;
            case Compra.Curso:
                foreach (var w in Formar(hecho)) yield return w;
                break;
            case Compra.Mejora:
                foreach (var w in ComprarMejora(c.A, c.B, hecho)) yield return w;
                break;
            case Compra.Vida:
                foreach (var w in ComprarVida(c.A, c.B, hecho)) yield return w;
                break;
        }
    }

    // ---- the shop ----------------------------------------------------------------------------------

    /// <summary>Opens the shop at a section; false when the shop or the section is covered.</summary>
    IEnumerable<int> Tienda(string seccion, Action<bool> abierta)
    {
        abierta(false);
        if (!p.Visible("ControladorTiendaGeneral.Tienda"))
        {
            foreach (var w in Cerrar()) yield return w;
            foreach (var w in Botones()) yield return w;
            if (!p.Pulsar("ControladorTiendaGeneral.AbrirTienda")) yield break;
            yield return Tras;
        }
        if (!p.Pulsar("ControladorTiendaGeneral." + seccion)) yield break;
        // the sections follow the choice at the shop's next pass, twice a second
        string pagina = "ControladorTiendaGeneral." + seccion["Activar".Length..];
        for (int i = 0; i < 40 && !p.Visible(pagina); i++) yield return 1;
        abierta(p.Visible(pagina));
    }

    IEnumerable<int> Pagar(Action<bool> hecho, string boton)
    {
        float antes = dinero;
        if (!p.Pulsar(boton)) yield break;
        yield return Tras;
        Observar();
        hecho(dinero < antes);
    }

    IEnumerable<int> ComprarEquipo(int k, int mesa, int t, Action<bool> hecho)
    {
        bool abierta = false;
        foreach (var w in Tienda("ActivarTec", r => abierta = r)) yield return w;
        if (!abierta) { BloquearTodoEquipo(); yield break; }
        p.Pulsar("ControladorTienda." + PestanaEquipo[k]);
        yield return Tras;
        if (!p.Pulsar($"ComprarObjeto.Mesa{mesa}")) yield break;
        yield return Tras;
        // the badge on the card of what stands on that desk now
        for (int i = 0; i < Bonos.Tiers; i++)
            if (p.VisiblePorNombre($"EnMesa{OpsEquipo[k]}{i}")) tier[k, mesa] = i;
        if (tier[k, mesa] >= t) yield break;
        if (!p.Pulsar($"ComprarObjeto.{OpsEquipo[k]}{t}"))
        {
            bloqueado[k, t] = desbloqueos;
            yield break;
        }
        yield return Tras;
        bool ok = false;
        foreach (var w in Pagar(r => ok = r, "ComprarObjeto." + SaveEquipo[k])) yield return w;
        if (ok) tier[k, mesa] = t;
        hecho(ok);
    }

    void BloquearTodoEquipo()
    {
        for (int k = 0; k < Bonos.Tipos; k++)
            for (int t = 0; t < Bonos.Tiers; t++) bloqueado[k, t] = desbloqueos;
    }

    IEnumerable<int> ComprarDecoracion(bool esPlanta, int lugar, Action<bool> hecho)
    {
        bool abierta = false;
        foreach (var w in Tienda("ActivarDec", r => abierta = r)) yield return w;
        if (!abierta) { decoracionBloqueada = desbloqueos; yield break; }
        if (!p.Pulsar(esPlanta ? "ControladorTiendaDec.ActivarPl" : "ControladorTiendaDec.ActivarCv"))
        {
            if (esPlanta) plantasBloqueadas = desbloqueos;
            yield break;
        }
        yield return Tras;
        if (!p.Pulsar(esPlanta ? $"ComprarDecoracion.PlantasLugar{lugar}" : $"ComprarDecoracion.CuadrosLugar{lugar}")) yield break;
        yield return Tras;
        string resumen = p.TextoPorNombre(esPlanta ? "ResumenPl" : "ResumenCv");
        bool vacio = resumen.Contains(TextosTienda.Vacio.Es, StringComparison.Ordinal) || resumen.Contains(TextosTienda.Vacio.En, StringComparison.Ordinal);
        if (!vacio)
        {
            if (esPlanta) planta[lugar] = true; else cuadro[lugar] = true;
            yield break;
        }
        p.Pulsar(esPlanta ? "ComprarDecoracion.PL0" : "ComprarDecoracion.CV0");
        yield return Tras;
        bool ok = false;
        foreach (var w in Pagar(r => ok = r, esPlanta ? "ComprarDecoracion.SavePlanta" : "ComprarDecoracion.SaveCuadro")) yield return w;
        if (ok) { if (esPlanta) planta[lugar] = true; else cuadro[lugar] = true; }
        hecho(ok);
    }

    IEnumerable<int> ComprarMejora(int area, int nivel, Action<bool> hecho)
    {
        bool abierta = false;
        foreach (var w in Tienda("ActivarMeO", r => abierta = r)) yield return w;
        if (!abierta || !p.Pulsar("ControladorTiendaMeO." + PestanaMejora[area]))
        {
            mejoraBloqueada[area] = desbloqueos;
            yield break;
        }
        yield return Tras;
        if (Pantalla.Leer(p.TextoPorNombre("ResumenMejora" + ResumenMejora[area])) is float actual && actual >= nivel)
        {
            nivelOficina[area] = (int)actual;
            yield break;
        }
        if (!p.Pulsar($"ComprarMeO.Mejora{area * 10 + nivel - 1}"))
        {
            mejoraBloqueada[area] = desbloqueos;
            yield break;
        }
        yield return Tras;
        bool ok = false;
        foreach (var w in Pagar(r => ok = r, "ComprarMeO.SaveMejora")) yield return w;
        if (ok) nivelOficina[area] = nivel;
        hecho(ok);
    }

    IEnumerable<int> ComprarVida(int area, int nivel, Action<bool> hecho)
    {
        bool abierta = false;
        foreach (var w in Tienda("ActivarViP", r => abierta = r)) yield return w;
        if (!abierta || !p.Pulsar("ControladorTiendaViP." + PestanaVida[area]))
        {
            vidaBloqueada[area] = desbloqueos;
            yield break;
        }
        yield return Tras;
        if (Pantalla.Leer(p.TextoPorNombre("ResumenViP" + ResumenVida[area])) is float actual && actual >= nivel)
        {
            nivelVida[area] = (int)actual;
            yield break;
        }
        if (!p.Pulsar($"ComprarViP.Mejora{area * 10 + nivel - 1}"))
        {
            vidaBloqueada[area] = desbloqueos;
            yield break;
        }
        yield return Tras;
        bool ok = false;
        foreach (var w in Pagar(r => ok = r, "ComprarViP.SaveMejora")) yield return w;
        if (ok) nivelVida[area] = nivel;
        hecho(ok);
    }

    IEnumerable<int> Mudarse(Action<bool> movido)
    {
        movido(false);
        bool abierta = false;
        foreach (var w in Tienda("ActivarMeO", r => abierta = r)) yield return w;
        if (!abierta) yield break;
        p.Pulsar("ControladorTiendaMeO.MeO");
        yield return Tras;
        if (!p.Pulsar(oficina == 1 ? "ComprarMeO.Mejora1" : "ComprarMeO.Mejora2")) yield break;
        yield return Tras;
        if (!p.Pulsar("ComprarMeO.SaveMejora")) yield break;
        yield return Tras;
        bool ok = false;
        foreach (var w in Pagar(r => ok = r, "ComprarMeO.ConfirmarMudanza")) yield return w;
        foreach (var w in Cerrar()) yield return w;
        if (!ok) yield break;
        // the office's rooms follow at its next pass
        yield return 70;
        Observar();
        movido(true);
    }

    // ---- staff ---------------------------------------------------------------------------------------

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
