using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;
using ZozaOffice.Game.Research;
using ZozaOffice.Game.Shop;

namespace ZozaOffice.Game.Partes;

// The pieces every section is made of: tabs, cards, badges, selection frames and the buy line.
public static partial class PartesTienda
{
    /// <summary>The frame that marks the chosen entry of a row.</summary>
    static GameObject Seleccion(Scene s, GameObject parent, string name, Rect r)
    {
        var o = Ui.Empty(s, parent, "Marca" + name, r.Inset(-3f));
        o.Add(new Image { Color = Theme.Accent, Shape = Shape.Frame, Corner = 12f, RaycastTarget = false });
        o.SetActive(false);
        return o;
    }

    /// <summary>A small badge in a card's top corner (what is in place, what is bought).</summary>
    static GameObject Insignia(Scene s, GameObject card, string name, Texto texto, Color color, bool derecha = true)
    {
        var r = card.ScreenRect.Local();
        var zona = derecha ? r.Right(MathF.Min(110f, r.W - 8f)).Top(22f).Offset(-4f, 4f) : r.Left(MathF.Min(110f, r.W - 8f)).Top(22f).Offset(4f, 4f);
        var o = Ui.Empty(s, card, name, zona);
        o.Add(new Image { Color = color, Shape = Shape.Rounded, Corner = 8f, RaycastTarget = false });
        Ui.Bilingual(s, o, name + "Texto", zona.Local().Inset(4f, 0f), texto, 13f, color: Theme.PanelDeep).Bold = true;
        return o;
    }

    /// <summary>The tab row of a section and the page area under it.</summary>
    static (GameObject raiz, Rect pagina, Boton[] pestanas) Seccion(Contexto c, GameObject panel, string name, Rect zona,
        (Texto texto, string op)[] pestanas, Pestanas nav)
    {
        var s = c.S;
        var raiz = Ui.Empty(s, panel, name, zona);
        var local = zona.Local();
        var celdas = local.Top(44f).Row(pestanas.Length, 8f);
        var botones = new Boton[pestanas.Length];
        var marcas = new GameObject[pestanas.Length];
        var valores = new int[pestanas.Length];
        for (int i = 0; i < pestanas.Length; i++)
        {
            botones[i] = Ui.Button(s, raiz, name + pestanas[i].op, celdas[i], pestanas[i].texto, nav, pestanas[i].op, Theme.ButtonQuiet, Theme.FontSmall);
            marcas[i] = Ui.Fill(s, raiz, "Pestana" + name + Fmt.Plain(i + 1), celdas[i].Bottom(4f).Offset(0f, 6f), Theme.Accent).GameObject;
            valores[i] = i + 1;
        }
        c.Controladores.Add(new MarcaSeleccion { Marcas = marcas, Valores = valores, Valor = () => nav.Posicion });
        return (raiz, local.Below(44f, 14f), botones);
    }

    /// <summary>A shop card: a button with a picture, a name and a price.</summary>
    static Boton Tarjeta(Scene s, GameObject parent, string name, Rect r, Behaviour target, string op, Texto nombre, Texto precio, Prim[]? icono)
    {
        var b = Ui.Button(s, parent, name, r, "", target, op, Theme.ButtonQuiet, Theme.FontSmall);
        var local = r.Local();
        float textos = 44f;
        if (icono != null) IconoArt.Icono(s, b.GameObject, name + "Icono", local.Inset(10f, 8f) with { H = r.H - textos - 14f }, icono);
        Ui.Bilingual(s, b.GameObject, name + "Nombre", local.Bottom(textos).Top(22f).Inset(4f, 0f), nombre, Theme.FontSmall);
        Ui.Bilingual(s, b.GameObject, name + "Precio", local.Bottom(textos).Below(22f).Inset(4f, 0f), precio, Theme.FontSmall, TextAlign.Center, Theme.Gold);
        return b;
    }

    /// <summary>The line under a page that says what is picked and what it costs, and the buy button beside it.</summary>
    static void PieCompra(Contexto c, GameObject page, Rect zona, string name, Behaviour target, string op, Texto pista, Func<int> firma, Func<int, string> componer)
    {
        var s = c.S;
        var (texto, boton) = (zona.Left(zona.W - 232f), zona.Right(220f));
        var resumen = Ui.Label(s, page, "Resumen" + name, texto, "", Theme.FontBody, TextAlign.Left);
        Ui.Button(s, page, "Comprar" + name, boton, TextosTienda.Comprar, target, op, Theme.ButtonGo, Theme.FontLarge).ConPista(pista);
        c.Controladores.Add(new ResumenCompra
        {
            Texto = resumen,
            Firma = () => firma() * 4 + c.Idioma,
            Componer = () => componer(c.Idioma),
        });
    }

    static string ResumenNivel(int idioma, int nivelActual, int elegido, bool seVende, int precio)
    {
        string linea = T(TextosTienda.NivelActual, idioma) + ": " + Fmt.Plain(nivelActual);
        if (elegido == 0) return linea;
        string nivel = T(TextosTienda.Nivel, idioma) + " " + Fmt.Plain(elegido);
        return linea + "\n" + nivel + (seVende ? " -> " + Zd(precio) : ": " + T(TextosTienda.YaComprado, idioma));
    }

    /// <summary>A purchase mark: a badge on the card, shown by its purchase flag.</summary>
    static void Marcar(Contexto c, int codigo, Boton card)
    {
        var marca = Insignia(c.S, card.GameObject, PuertasDesbloqueo.Fila(codigo).Nombre, TextosTienda.Comprado, Theme.Gold);
        marca.SetActive(c.Store.GetInt(Claves.Desbloquear[codigo], 0) == 1);
        c.Marcas.Add(codigo, marca);
    }

    /// <summary>A card with a title, a line of detail, a price and a small drawing.</summary>
    static Boton TarjetaTexto(Scene s, GameObject parent, string name, Rect r, Behaviour target, string op, Texto titulo, Texto detalle, string precio, Prim[] icono)
    {
        var b = Ui.Button(s, parent, name, r, "", target, op, Theme.ButtonQuiet, Theme.FontSmall);
        var local = r.Local().Inset(12f, 10f);
        IconoArt.Icono(s, b.GameObject, name + "Icono", local.Top(86f), icono, 60f);
        Ui.Bilingual(s, b.GameObject, name + "Titulo", local.Below(90f).Top(32f), titulo, Theme.FontLarge).Bold = true;
        Ui.Bilingual(s, b.GameObject, name + "Detalle", local.Below(124f).Top(62f), detalle, Theme.FontSmall, color: Theme.TextDim);
        Ui.Label(s, b.GameObject, name + "Precio", local.Bottom(26f), precio, Theme.FontBody, TextAlign.Center, Theme.Gold);
        return b;
    }

    /// <summary>Level bars, the filled ones in the colour of the area.</summary>
    static Prim[] Nivel(int nivel, int area)
    {
        var p = new Pincel();
        Color[] colores = [Color.Hex(0x4aa3ff), Color.Hex(0x39d98a), Color.Hex(0xf2c14e), Color.Hex(0xb45cff)];
        for (int i = 0; i < 3; i++)
        {
            float h = 0.4f + 0.3f * i;
            p.Redondo(-0.5f + 0.5f * i, h / 2f, 0.36f, h, 0.06f, i < nivel ? colores[(area - 1) % 4] : Theme.PanelEdge);
        }
        return p.Dibujo();
    }
}
