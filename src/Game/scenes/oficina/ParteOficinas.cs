using ZozaOffice.Engine;
using ZozaOffice.Engine.Persistence;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Economy;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Shop;

namespace ZozaOffice.Game.Partes;

/// <summary>The offices: the three rooms with their floor, wall, carpet and decoration places, the floor of each
/// desk, and the arrangement and framing of the stored office from the first frame.</summary>
public static class PartesOficinas
{
    /// <summary>Where the room is framed: clear of the goal line, the bottom bar and both side columns.</summary>
    static readonly Rect VistaSala = Entre(
        PartesTutorial.Columna.X + PartesTutorial.Columna.W + 6f, PartesComodidades.LineaRect.Y + PartesComodidades.LineaRect.H + 4f,
        PartesVirus.ColumnaRect.X - 6f, Camera2D.CanvasHeight - 80f);

    static Rect Entre(float x0, float y0, float x1, float y1) => new(x0, y0, x1 - x0, y1 - y0);

    public static void Construir(Esqueleto e)
    {
        var store = e.S.Director.Store;
        var salas = RoomArt.Salas();
        Acabados(e, store);

        // the three rooms
        var habitaciones = new GameObject[4];
        for (int n = 1; n <= 3; n++) habitaciones[n] = RoomArt.Construir(e.S, e.World, n, salas[n]);

        var alfombras = Alfombra(e, store);
        var puestos = Puestos(e);

        // the decoration places: every item of a place hangs from it, each with its skill contributor
        var economia = e.Carrier("Decoracion");
        var lugaresCuadro = new GameObject[5];
        var lugaresPlanta = new GameObject[5];
        for (int lugar = 1; lugar <= 4; lugar++)
        {
            lugaresCuadro[lugar] = Cuadros(e, store, economia, lugar);
            lugaresPlanta[lugar] = Plantas(e, store, economia, lugar);
        }

        // the rooms and desks of the stored office from the first frame; its arrangement and view
        var oficina = e.Carrier("ControladorOficina").Add(new ControladorOficina
        {
            Mesa1 = e.Mesas[1], Mesa2 = e.Mesas[2], Mesa3 = e.Mesas[3], Mesa4 = e.Mesas[4],
            HabMesa1 = puestos[1], HabMesa2 = puestos[2], HabMesa3 = puestos[3], HabMesa4 = puestos[4],
            Habitacion1 = habitaciones[1], Habitacion2 = habitaciones[2], Habitacion3 = habitaciones[3],
        });
        oficina.Aplicar(store.GetInt(Claves.Oficina, 0));
        oficina.GameObject.Add(new ColocarOficina
        {
            Mesa1 = e.Mesas[1], Mesa2 = e.Mesas[2], Mesa3 = e.Mesas[3], Mesa4 = e.Mesas[4], Mesa5 = e.Mesas[5],
            HabMesa1 = puestos[1], HabMesa2 = puestos[2], HabMesa3 = puestos[3], HabMesa4 = puestos[4],
            Cuadro1 = lugaresCuadro[1], Cuadro2 = lugaresCuadro[2], Cuadro3 = lugaresCuadro[3], Cuadro4 = lugaresCuadro[4],
            Planta1 = lugaresPlanta[1], Planta2 = lugaresPlanta[2], Planta3 = lugaresPlanta[3], Planta4 = lugaresPlanta[4],
            Alfombra = alfombras,
            Salas = salas,
            Vista = VistaSala,
        }).Preparar(store.GetInt(Claves.Oficina, 0), e.S.Camera);
    }

    /// <summary>Floor and wall of the whole building, their finish from the store from the first frame.</summary>
    static void Acabados(Esqueleto e, SaveStore store)
    {
        var s = e.S;
        var paredObj = Ui.Art(s, e.World, "Pared", 0, 0, 1, 1, RoomArt.Capa, RoomArt.OrdenPared);
        var pared = paredObj.GameObject.Add(new ControladorHabitacionPared
        {
            Pared0 = RoomArt.Pared(0), Pared1 = RoomArt.Pared(1), Pared2 = RoomArt.Pared(2), Pared3 = RoomArt.Pared(3),
            Pared4 = RoomArt.Pared(4), Pared5 = RoomArt.Pared(5), Pared6 = RoomArt.Pared(6), Pared7 = RoomArt.Pared(7),
        });
        paredObj.Parts.AddRange(Dibujo(pared.Pared0, [pared.Pared1, pared.Pared2, pared.Pared3, pared.Pared4, pared.Pared5, pared.Pared6, pared.Pared7],
            store.GetInt(Claves.Pared, ComprarHab.ParedInicial)));
        var sueloObj = Ui.Art(s, e.World, "Suelo", 0, 0, 1, 1, RoomArt.Capa, RoomArt.OrdenSuelo);
        var suelo = sueloObj.GameObject.Add(new ControladorHabitacionSuelo
        {
            Suelo0 = RoomArt.Suelo(0), Suelo1 = RoomArt.Suelo(1), Suelo2 = RoomArt.Suelo(2), Suelo3 = RoomArt.Suelo(3),
            Suelo4 = RoomArt.Suelo(4), Suelo5 = RoomArt.Suelo(5), Suelo6 = RoomArt.Suelo(6), Suelo7 = RoomArt.Suelo(7),
        });
        sueloObj.Parts.AddRange(Dibujo(suelo.Suelo0, [suelo.Suelo1, suelo.Suelo2, suelo.Suelo3, suelo.Suelo4, suelo.Suelo5, suelo.Suelo6, suelo.Suelo7],
            store.GetInt(Claves.Suelo, ComprarHab.SueloInicial)));
    }

    /// <summary>The carpet: the display's own sprite is the carpet, its child the shadow shown with any carpet.</summary>
    static GameObject Alfombra(Esqueleto e, SaveStore store)
    {
        var s = e.S;
        var alfombras = Ui.Art(s, e.World, "Alfombras", 0, 0, DecorArt.AnchoAlfombra, DecorArt.AltoAlfombra, RoomArt.Capa, RoomArt.OrdenAlfombra);
        var sombra = Ui.Art(s, alfombras.GameObject, "Alfombra", 0, 0, DecorArt.AnchoAlfombra, DecorArt.AltoAlfombra, RoomArt.Capa, RoomArt.OrdenSombraAlfombra);
        sombra.Parts.AddRange(DecorArt.SombraAlfombra());
        var alfombra = alfombras.GameObject.Add(new ControladorHabitacionAlfombras
        {
            Alfombra0 = DecorArt.Alfombra(0), Alfombra1 = DecorArt.Alfombra(1), Alfombra2 = DecorArt.Alfombra(2), Alfombra3 = DecorArt.Alfombra(3),
            Alfombra4 = DecorArt.Alfombra(4), Alfombra5 = DecorArt.Alfombra(5), Alfombra6 = DecorArt.Alfombra(6), Alfombra7 = DecorArt.Alfombra(7),
            Alfombra = sombra.GameObject,
        });
        int alfombraInicial = store.GetInt(Claves.Alfombra, ComprarHab.SinAlfombra);
        alfombras.Parts.AddRange(Dibujo(alfombra.Alfombra0,
            [alfombra.Alfombra1, alfombra.Alfombra2, alfombra.Alfombra3, alfombra.Alfombra4, alfombra.Alfombra5, alfombra.Alfombra6, alfombra.Alfombra7], alfombraInicial));
        sombra.GameObject.SetActive(alfombraInicial is >= 1 and <= 7);
        return alfombras.GameObject;
    }

    /// <summary>The floor area of each employee's desk (index 0 unused).</summary>
    static GameObject[] Puestos(Esqueleto e)
    {
        var puestos = new GameObject[5];
        for (int d = 1; d <= 4; d++)
        {
            var p = Ui.Art(e.S, e.World, "HabMesa" + Fmt.Plain(d), 0, 0, 2.6f, 2.4f, RoomArt.Capa, RoomArt.OrdenPuesto);
            p.Parts.AddRange(RoomArt.Puesto());
            puestos[d] = p.GameObject;
        }
        return puestos;
    }

    /// <summary>A picture place: its five upright and five wide pictures, the stored one shown.</summary>
    static GameObject Cuadros(Esqueleto e, SaveStore store, GameObject economia, int lugar)
    {
        var s = e.S;
        string n = Fmt.Plain(lugar);
        var lc = s.Create("LugarCuadro" + n, e.World, Space.World);
        int guardado = store.GetInt(Claves.Cuadro[lugar], -1);
        var v = new GameObject[5];
        var h = new GameObject[5];
        for (int i = 0; i < 5; i++)
        {
            v[i] = Adorno(s, lc, "CuadroV" + Fmt.Plain(i), DecorArt.Cuadro(i), RoomArt.Capa, RoomArt.OrdenCuadro, Bonos.LugarCuadro(lugar), Bonos.Cuadro, guardado == i);
            h[i] = Adorno(s, lc, "CuadroH" + Fmt.Plain(i), DecorArt.Cuadro(8 + i), RoomArt.Capa, RoomArt.OrdenCuadro, Bonos.LugarCuadro(lugar), Bonos.Cuadro, guardado == 8 + i);
        }
        ControladorObjetosCuadro dc = lugar switch
        {
            1 => new ControladorObjetosDC(),
            2 => new ControladorObjetosDC2(),
            3 => new ControladorObjetosDC3(),
            _ => new ControladorObjetosDC4(),
        };
        (dc.CuadroV0, dc.CuadroV1, dc.CuadroV2, dc.CuadroV3, dc.CuadroV4) = (v[0], v[1], v[2], v[3], v[4]);
        (dc.CuadroH0, dc.CuadroH1, dc.CuadroH2, dc.CuadroH3, dc.CuadroH4) = (h[0], h[1], h[2], h[3], h[4]);
        e.Carrier("ObjetosDC" + n, economia).Add(dc);
        return lc;
    }

    /// <summary>A plant place: its six plants, the stored one shown.</summary>
    static GameObject Plantas(Esqueleto e, SaveStore store, GameObject economia, int lugar)
    {
        var s = e.S;
        string n = Fmt.Plain(lugar);
        var lp = s.Create("LugarPlanta" + n, e.World, Space.World);
        int planta = store.GetInt(Claves.Planta[lugar], -1);
        var pl = new GameObject[6];
        // plants stand on the floor, in front of the wall's fittings and behind the desks
        for (int i = 0; i < 6; i++)
            pl[i] = Adorno(s, lp, "Planta" + Fmt.Plain(i), DecorArt.Planta(i), "Default", -20, Bonos.LugarPlanta(lugar), Bonos.Planta, planta == i);
        ControladorObjetosPlanta dp = lugar switch
        {
            1 => new ControladorObjetosDP(),
            2 => new ControladorObjetosDP2(),
            3 => new ControladorObjetosDP3(),
            _ => new ControladorObjetosDP4(),
        };
        (dp.Planta0, dp.Planta1, dp.Planta2, dp.Planta3, dp.Planta4, dp.Planta5) = (pl[0], pl[1], pl[2], pl[3], pl[4], pl[5]);
        e.Carrier("ObjetosDP" + n, economia).Add(dp);
        return lp;
    }

    /// <summary>The drawing a display will show for a stored value, or the default one for a value it ignores.</summary>
    static Prim[] Dibujo(Prim[] cero, Prim[][] resto, int valor) =>
        valor == 0 ? cero : valor >= 1 && valor <= resto.Length ? resto[valor - 1] : cero;

    static GameObject Adorno(Scene s, GameObject lugar, string name, Prim[] dibujo, string capa, int orden, float numDec, float bono, bool visible)
    {
        var sp = Ui.Art(s, lugar, name, 0, 0, 1, 1, capa, orden);
        sp.Parts.AddRange(dibujo);
        var o = sp.GameObject;
        o.Add(new PonerHabilidadesDec { NumDec = numDec, DecGe = bono });
        o.SetActive(visible);
        return o;
    }
}
