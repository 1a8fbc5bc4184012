/*
 * Mirrors one desk's stored equipment in the scene: five rows of eight objects, one row per kind
 * and one object per tier. The scene fills the object fields through Poner, then Start gathers
 * them into a table and builds one store key per kind. From then on the repeating Actualizar reads
 * the keys and shows the matching object of each row. Poner has to come before Start, because the
 * table keeps the references the fields held at that moment. A subclass supplies only its desk
 * number.
 */
using ZozaOffice.Engine;

namespace ZozaOffice.Game.Shop;

/// <summary>Shows on one desk the tier of each kind of equipment that the store holds for it.
/// The five desk behaviours are this one with their desk number.</summary>
public abstract class ControladorObjetosMesa : Behaviour
{
    /// <summary>Kind prefixes in field order, the tier suffixes, and the screen's own name for tier 4.</summary>
    public static readonly string[] Tipos = ["pc", "tv", "tr", "si", "me"];
    /// <summary>
    /// The index is the tier, so this order must match the order of the fields below and of the
    /// arrays given to Poner.
    /// </summary>
    public static readonly string[] Sufijos = ["Basico", "Advance", "AdvancePlus", "Gaming", "GamingExtreme", "Naza", "HackerHackeado", "3d"];
    public const string SufijoTv4 = "4K";

    /// <summary>
    /// Joins prefix and suffix into the name of the matching field: (0, 4) gives "pcGamingExtreme",
    /// while (1, 4) takes the special case and gives "tv4K". An index outside either array throws.
    /// </summary>
    public static string NombreObjeto(int tipo, int tier) =>
        Tipos[tipo] + (tipo == 1 && tier == 4 ? SufijoTv4 : Sufijos[tier]);

    public GameObject pcBasico = null!, pcAdvance = null!, pcAdvancePlus = null!, pcGaming = null!, pcGamingExtreme = null!, pcNaza = null!, pcHackerHackeado = null!, pc3d = null!;
    public GameObject tvBasico = null!, tvAdvance = null!, tvAdvancePlus = null!, tvGaming = null!, tv4K = null!, tvNaza = null!, tvHackerHackeado = null!, tv3d = null!;
    public GameObject trBasico = null!, trAdvance = null!, trAdvancePlus = null!, trGaming = null!, trGamingExtreme = null!, trNaza = null!, trHackerHackeado = null!, tr3d = null!;
    public GameObject siBasico = null!, siAdvance = null!, siAdvancePlus = null!, siGaming = null!, siGamingExtreme = null!, siNaza = null!, siHackerHackeado = null!, si3d = null!;
    public GameObject meBasico = null!, meAdvance = null!, meAdvancePlus = null!, meGaming = null!, meGamingExtreme = null!, meNaza = null!, meHackerHackeado = null!, me3d = null!;
    /// <summary>
    /// The five numbers are rewritten from the store on each pass, so a value set here by other
    /// code lasts only until the next one.
    /// </summary>
    public int pcSeleccionado;
    public int tvSeleccionado;
    public int trSeleccionado;
    public int siSeleccionado;
    public int meSeleccionado;

    /// <summary>The desk whose keys this behaviour reads.</summary>
    protected abstract int Mesa { get; }

    /// <summary>
    /// First index is the kind in the order of Tipos, second is the tier.
    /// </summary>
    GameObject[][] objetos = null!;
    string[] claves = null!;

    /// <summary>Wires the eight objects of one kind, in tier order (the scene's way of setting the 40 fields).</summary>
    public void Poner(int tipo, GameObject[] tiers)
    {
        // The right-hand side is read in full before any field is set, so an array with fewer than
        // eight objects throws and leaves the kind as it was. Objects past the eighth are ignored.
        switch (tipo)
        {
            case 0: (pcBasico, pcAdvance, pcAdvancePlus, pcGaming, pcGamingExtreme, pcNaza, pcHackerHackeado, pc3d) = (tiers[0], tiers[1], tiers[2], tiers[3], tiers[4], tiers[5], tiers[6], tiers[7]); break;
            case 1: (tvBasico, tvAdvance, tvAdvancePlus, tvGaming, tv4K, tvNaza, tvHackerHackeado, tv3d) = (tiers[0], tiers[1], tiers[2], tiers[3], tiers[4], tiers[5], tiers[6], tiers[7]); break;
            case 2: (trBasico, trAdvance, trAdvancePlus, trGaming, trGamingExtreme, trNaza, trHackerHackeado, tr3d) = (tiers[0], tiers[1], tiers[2], tiers[3], tiers[4], tiers[5], tiers[6], tiers[7]); break;
            case 3: (siBasico, siAdvance, siAdvancePlus, siGaming, siGamingExtreme, siNaza, siHackerHackeado, si3d) = (tiers[0], tiers[1], tiers[2], tiers[3], tiers[4], tiers[5], tiers[6], tiers[7]); break;
            case 4: (meBasico, meAdvance, meAdvancePlus, meGaming, meGamingExtreme, meNaza, meHackerHackeado, me3d) = (tiers[0], tiers[1], tiers[2], tiers[3], tiers[4], tiers[5], tiers[6], tiers[7]); break;
            default: throw new ArgumentOutOfRangeException(nameof(tipo));
        }
    }

    public override void Start()
    {
        objetos =
        [
            [pcBasico, pcAdvance, pcAdvancePlus, pcGaming, pcGamingExtreme, pcNaza, pcHackerHackeado, pc3d],
            [tvBasico, tvAdvance, tvAdvancePlus, tvGaming, tv4K, tvNaza, tvHackerHackeado, tv3d],
            [trBasico, trAdvance, trAdvancePlus, trGaming, trGamingExtreme, trNaza, trHackerHackeado, tr3d],
            [siBasico, siAdvance, siAdvancePlus, siGaming, siGamingExtreme, siNaza, siHackerHackeado, si3d],
            [meBasico, meAdvance, meAdvancePlus, meGaming, meGamingExtreme, meNaza, meHackerHackeado, me3d],
        ];
        claves = new string[Tipos.Length];
        // The key is the prefix followed by the desk number, so each desk has its own five
        // entries. Actualizar picks the keys by position and depends on this order.
        for (int k = 0; k < Tipos.Length; k++) claves[k] = Tipos[k] + Fmt.Plain(Mesa);

        // Shows tier 0 of each kind until the first pass, in line with the fallback 0 that
        // Actualizar reads with. The other tiers are not touched here.
        for (int k = 0; k < objetos.Length; k++) objetos[k][0].SetActive(true);
        Repetir("Actualizar", 1f, Actualizar);
    }

    void Actualizar()
    {
        pcSeleccionado = Store.GetInt(claves[0], 0);
        tvSeleccionado = Store.GetInt(claves[1], 0);
        trSeleccionado = Store.GetInt(claves[2], 0);
        siSeleccionado = Store.GetInt(claves[3], 0);
        meSeleccionado = Store.GetInt(claves[4], 0);
        Mostrar(objetos[0], pcSeleccionado);
        Mostrar(objetos[1], tvSeleccionado);
        Mostrar(objetos[2], trSeleccionado);
        Mostrar(objetos[3], siSeleccionado);
        Mostrar(objetos[4], meSeleccionado);
    }

    // exactly the stored tier; a value outside 0 to 7 shows none of the eight
    static void Mostrar(GameObject[] tiers, int tier)
    {
        for (int t = 0; t < tiers.Length; t++) tiers[t].SetActive(t == tier);
    }
}
