/*
 * Builds the shop section for the player's own life: four areas, each with a card for level 2 and
 * one for level 3. VidaPersonal makes the tabs with Seccion, fills a page per area and hands the
 * pages to the tab controller. Cards and buy lines work on one shared ComprarViP, whose Mejora
 * number holds the pick for the whole section, so a page checks the area part of that number
 * before treating the pick as its own.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Shop;

namespace ZozaOffice.Game.Partes;

// The personal life section: two levels in each of four areas, for the player alone.
public static partial class PartesTienda
{
    static GameObject VidaPersonal(Contexto c, GameObject panel, Rect zona, ComprarViP vip)
    {
        var s = c.S;
        var nav = c.Controladores.Add(new ControladorTiendaViP());
        (string name, Texto texto)[] areas =
        [
            ("meo", TextosTienda.Vehiculo), ("id", TextosTienda.Casa), ("des", TextosTienda.Tecnologia), ("bib", TextosTienda.Lujo),
        ];
        string[] opsNav = [nameof(ControladorTiendaViP.MeO), nameof(ControladorTiendaViP.ID), nameof(ControladorTiendaViP.Des), nameof(ControladorTiendaViP.Bib)];
        var pestanas = new (Texto, string)[4];
        // Texts and operations are paired by index, so areas and opsNav must keep the same order.
        for (int i = 0; i < 4; i++) pestanas[i] = (areas[i].texto, opsNav[i]);
        var (raiz, pagina, tabs) = Seccion(c, panel, "ViP", zona, pestanas, nav);
        for (int i = 0; i < tabs.Length; i++) tabs[i].ConPista(PistasTienda.PestanaVida(TextosTienda.Habilidades[i]));
        var local = pagina.Local();
        var paginas = new GameObject[4];
        for (int a = 1; a <= 4; a++)
        {
            // The lambdas below run after the loop has ended. They need this copy, because the
            // loop variable a is shared between passes and would read 5 by then.
            int area = a;
            var name = areas[a - 1].name;
            var page = Ui.Empty(s, raiz, name, pagina);
            var celdas = local.Top(250f).RowCentered(2, 300f, 24f);
            var marcas = new GameObject[2];
            // Cards start at level 2, so arrays and prices are indexed with nivel - 2.
            for (int nivel = 2; nivel <= 3; nivel++)
            {
                // Area 3, level 2 gives 31, and the remainder plus 1 gives the level back.
                int mejora = area * 10 + nivel - 1;
                string op = "Mejora" + Fmt.Plain(mejora);
                float valor = ComprarViP.ValorNivel[nivel - 2];
                var skill = TextosTienda.Habilidades[area - 1];
                var detalle = new Texto("+" + Fmt.G(valor) + " " + skill.Es + " " + TextosTienda.ParaTi.Es, "+" + Fmt.G(valor) + " " + skill.En + " " + TextosTienda.ParaTi.En);
                var card = TarjetaTexto(s, page, "TiendaViP" + op, celdas[nivel - 2], vip, op,
                    new Texto("NIVEL " + Fmt.Plain(nivel), "LEVEL " + Fmt.Plain(nivel)), detalle, Zd(ComprarViP.PrecioNivel[nivel - 2]), Nivel(nivel, area))
                    .ConPista(PistasTienda.NivelVida(ComprarViP.PrecioNivel[nivel - 2], valor, skill));
                // The "ViP" prefix keeps the name apart from the office section's frames, which
                // also use numbers such as 11.
                marcas[nivel - 2] = Seleccion(s, page, "ViP" + op, celdas[nivel - 2]);
                Marcar(c, ComprarViP.CodigoNivel(area, nivel), card);
                // Counts from nivel - 2, unlike the upgrade number: upgrade 31 has cover 630.
                int cubierta = 600 + area * 10 + nivel - 2;
                Cubrir(c, card.GameObject, cubierta);
            }
            c.Controladores.Add(new MarcaSeleccion { Marcas = marcas, Valores = [area * 10 + 1, area * 10 + 2], Valor = () => vip.Elegida ? vip.Mejora : -1 });
            // No shift is needed in the signature, since this section's picks end in 1 or 2 and 0
            // is free for no pick: 22 with level 1 owned gives 2 * 4 + 1 = 9.
            PieCompra(c, page, local.Bottom(56f), "ViP" + name, vip, nameof(ComprarViP.SaveMejora), PistasTienda.ComprarNivel,
                () => (vip.Elegida && vip.Mejora / 10 == area ? vip.Mejora % 10 : 0) * 4 + vip.NivelArea(area),
                idioma => ResumenNivel(idioma, vip.NivelArea(area), vip.Elegida && vip.Mejora / 10 == area ? vip.Mejora % 10 + 1 : 0,
                    vip.Elegida && vip.Mejora / 10 == area && vip.SeVende(vip.Mejora), vip.Precio));
            paginas[a - 1] = page;
            // The first area's page stays active as the one the section opens on.
            if (a > 1) page.SetActive(false);
        }
        (nav.meo, nav.id, nav.des, nav.bib) = (paginas[0], paginas[1], paginas[2], paginas[3]);
        return raiz;
    }
}
