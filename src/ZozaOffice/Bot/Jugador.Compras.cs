using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Shop;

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
        bool mudanza = Objetivos ? Es(Game.Tutorial.TextosObjetivos.Oficina2) || Es(Game.Tutorial.TextosObjetivos.Oficina3) : investigacionEsperaOficina || sinInvestigacion;
        if (mudanza && oficina is 1 or 2)
        {
            float precio = oficina == 1 ? ComprarMeO.PrecioOficina2 : ComprarMeO.PrecioOficina3;
            // the new office's rent comes with the next payroll: three months of it and the salaries stay
            float despues = 3f * (Sueldos() + Alquiler(oficina + 1)) + 1000f;
            bool seguir = !Objetivos && dinero - despues >= precio;
            if (Objetivos)
                foreach (var w in Confirmar(r => seguir = r)) yield return w;
            if (seguir)
            {
                bool movido = false;
                foreach (var w in Mudarse(r => movido = r)) yield return w;
                if (movido) yield break;
            }
            else ahorro = precio + despues;
        }

        if (PersonalNombrado)
            foreach (var w in Contratar()) yield return w;
        if (!TiendaNombrada) yield break;
        bool pedida = false;
        if (Objetivos && Es(Game.Tutorial.TextosObjetivos.MejoraEquipo))
            foreach (var w in Confirmar(r => pedida = r)) yield return w;
        if (pedida)
        {
            // the cheapest piece the shop offers, with the money the line says is enough
            Candidatos();
            Candidato? menor = null;
            foreach (var c in candidatos)
                if (c.Precio <= dinero && (menor is not Candidato m || c.Precio < m.Precio)) menor = c;
            if (menor is Candidato pedido)
            {
                bool hecho = false;
                foreach (var w in Ejecutar(pedido, r => hecho = r)) yield return w;
                Observar();
                Log($"buy {pedido} for the goal -> {hecho}");
                if (hecho) R.Compras++;
            }
        }

        // while the goal line says what money its step lacks, the money goes to that step
        if (Objetivos && LineaPideDinero()) yield break;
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
        // following the goal line, only the equipment it names
        if (Objetivos) return;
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
}
