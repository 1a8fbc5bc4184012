/*
 * Builds the shop section where floors, walls and carpets are picked and bought. Habitacion lays
 * out three tabs with Seccion and calls PaginaAcabado once per finish; the resulting pages go to
 * the tab controller, which needs them to switch between tabs. The pages share one ComprarHab: a
 * card names an operation on it to pick a variant, the buy button names the matching save
 * operation, and the frames, badges and summary read the pick and the finish in place back through
 * delegates.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Shop;

namespace ZozaOffice.Game.Partes;

// The room section: floors, walls and carpets for the whole building.
public static partial class PartesTienda
{
    static GameObject Habitacion(Contexto c, GameObject panel, Rect zona, ComprarHab hab)
    {
        var s = c.S;
        var nav = c.Controladores.Add(new ControladorTiendaHab());
        // Tab order matters: Seccion numbers the tabs from 1 and compares that number with
        // nav.Posicion, and the hints and the cover below address tabs by index.
        var (raiz, pagina, pestanas) = Seccion(c, panel, "Hab", zona,
        [
            (TextosTienda.Suelos, nameof(ControladorTiendaHab.ActivarSuelo)),
            (TextosTienda.Paredes, nameof(ControladorTiendaHab.ActivarPared)),
            (TextosTienda.Alfombras, nameof(ControladorTiendaHab.ActivarAlfombra)),
        ], nav);
        for (int i = 0; i < pestanas.Length; i++) pestanas[i].ConPista(PistasTienda.PestanaHabitacion(i));
        Cubrir(c, pestanas[2].GameObject, 161);

        // A missing pick is reported as int.MinValue because 0 is a real variant; the three pages
        // follow this convention.
        nav.Suelo = PaginaAcabado(c, raiz, pagina, "Suelo", 0, hab, TextosTienda.NombresSuelos, v => RoomArt.Suelo(v, -1.4f, 1.4f, -0.8f, 0.8f),
            () => hab.SueloElegido ? hab.SueloSeleccionado : int.MinValue, () => hab.SueloActual, nameof(ComprarHab.SaveSuelo));
        nav.Pared = PaginaAcabado(c, raiz, pagina, "Pared", 1, hab, TextosTienda.NombresParedes, v => RoomArt.Pared(v, -1.4f, 1.4f, -0.8f, 0.8f),
            () => hab.ParedElegida ? hab.ParedSeleccionado : int.MinValue, () => hab.ParedActual, nameof(ComprarHab.SavePared));
        nav.Alfombra = PaginaAcabado(c, raiz, pagina, "Alfombra", 2, hab, TextosTienda.NombresAlfombras, v => v == 0 ? Cruz() : DecorArt.Alfombra(v),
            () => hab.AlfombraElegida ? hab.AlfombraSeleccionado : int.MinValue, () => hab.AlfombraActual, nameof(ComprarHab.SaveAlfombra));
        // The floor page stays active, so the section opens on it with the other two hidden
        // underneath.
        nav.Pared.SetActive(false);
        nav.Alfombra.SetActive(false);
        return raiz;
    }

    static GameObject PaginaAcabado(Contexto c, GameObject raiz, Rect zona, string name, int tipo, ComprarHab hab, Texto[] nombres, Func<int, Prim[]> dibujo,
        Func<int> elegido, Func<int> actual, string save)
    {
        var s = c.S;
        var page = Ui.Empty(s, raiz, name, zona);
        var local = zona.Local();
        var grid = local.Top(300f);
        var celdas = grid.Row(1, 0f)[0].Grid(4, 2, 10f);
        var marcas = new GameObject[RoomArt.Variantes];
        var enUso = new GameObject[RoomArt.Variantes];
        var valores = new int[RoomArt.Variantes];
        for (int v = 0; v < RoomArt.Variantes; v++)
        {
            // The operation name is the page name plus the variant, such as "Suelo2" for v = 2, so
            // renaming a page also changes which ComprarHab operations its cards ask for.
            string op = name + Fmt.Plain(v);
            var card = Tarjeta(s, page, "Tienda" + op, celdas[v], hab, op, nombres[v], Texto.Solo(Zd(ComprarHab.PrecioArticulo)), dibujo(v))
                .ConPista(PistasTienda.Acabado(tipo));
            marcas[v] = Seleccion(s, page, op, celdas[v]);
            enUso[v] = Insignia(s, card.GameObject, "EnUso" + op, TextosTienda.EnUso, Theme.Accent);
            valores[v] = v;
        }
        // The frames follow the pick, the badges on the next line the finish in place;
        // int.MinValue equals no entry in valores.
        c.Controladores.Add(new MarcaSeleccion { Marcas = marcas, Valores = valores, Valor = elegido });
        c.Controladores.Add(new MarcaSeleccion { Marcas = enUso, Valores = valores, Valor = actual });
        // Packs pick and current finish into one number: pick 2 over finish 0 gives 3 * 16 + 1 =
        // 49, no pick gives 1. Pairs stay distinct while the current value lies between -1 and 14.
        PieCompra(c, page, local.Bottom(56f), name, hab, save, PistasTienda.ComprarAcabado,
            () => (elegido() == int.MinValue ? 0 : 1 + elegido()) * 16 + actual() + 1,
            idioma =>
            {
                int ahora = actual(), sel = elegido();
                string nombreAhora = ahora >= 0 && ahora < nombres.Length ? T(nombres[ahora], idioma) : "?";
                string linea = T(TextosTienda.AhoraHay, idioma) + ": " + nombreAhora;
                // Must come before the lines that index nombres with sel, since int.MinValue would
                // throw there.
                if (sel == int.MinValue) return linea + "\n" + T(TextosTienda.Elige, idioma);
                if (sel == ahora) return linea + "\n" + T(nombres[sel], idioma) + " " + T(TextosTienda.YaPuesto, idioma);
                return linea + "\n" + T(nombres[sel], idioma) + " -> " + Zd(ComprarHab.PrecioArticulo);
            });
        return page;
    }
}
