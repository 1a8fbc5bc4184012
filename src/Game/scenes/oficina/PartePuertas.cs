using ZozaOffice.Engine;
using ZozaOffice.Game.Research;

namespace ZozaOffice.Game.Partes;

/// <summary>What the gates part publishes: the eight gates with every cover and purchase mark they follow.</summary>
public sealed record PartePuertas(
    BotonesDes Botones,
    EmpleadosDes Empleados,
    TiendaHabDecDes TiendaHabDec,
    TiendaTecDes TiendaTec,
    TiendaMeODes TiendaMeO,
    TiendaViPDes TiendaViP,
    ContratoDes Contrato,
    HackeosDes Hackeos);

/// <summary>The unlock gates: every cover the other parts laid over their locked controls, and every
/// purchase mark, goes under the gate that follows its flag. Covers start shown and marks hidden; the
/// gates' passes do the rest.</summary>
public static class PartesPuertas
{
    public static PartePuertas Construir(Esqueleto e, ParteVirus virus, ParteHackeo hackeo, ParteGranHackeo gran,
        ParteContratos contratos, PartePersonal personal, ParteTienda tienda)
    {
        var cubiertas = Juntar([virus.Cubiertas, hackeo.Cubiertas, gran.Cubiertas, contratos.Cubiertas, personal.Cubiertas, tienda.Cubiertas]);
        var marcas = Juntar([tienda.Marcas]);

        // every cover starts shown and every mark hidden; the gates' passes do the rest
        GameObject Cubierta(int codigo, string nombre)
        {
            var c = Publicada(cubiertas, codigo, nombre);
            c.SetActive(true);
            // a shop tab waits for its area's first level (550 to 553 lift with 510 to 540)
            if (c.Get<Presentation.Cubierta>() is { } cubierta) cubierta.Codigo = codigo is >= 550 and <= 553 ? 510 + 10 * (codigo - 550) : codigo;
            return c;
        }

        GameObject Marca(int codigo, string nombre)
        {
            var m = Publicada(marcas, codigo, nombre);
            m.SetActive(false);
            return m;
        }

        var botonesDes = e.Carrier("BotonesDes").Add(new BotonesDes());
        var empleadosDes = e.Carrier("EmpleadosDes").Add(new EmpleadosDes());
        var tiendaHabDecDes = e.Carrier("TiendaHabDecDes").Add(new TiendaHabDecDes());
        var tiendaTecDes = e.Carrier("TiendaTecDes").Add(new TiendaTecDes());
        var tiendaMeODes = e.Carrier("TiendaMeODes").Add(new TiendaMeODes());
        var tiendaViPDes = e.Carrier("TiendaViPDes").Add(new TiendaViPDes());
        var contratoDes = e.Carrier("ContratoDes").Add(new ContratoDes());
        var hackeosDes = e.Carrier("HackeosDes").Add(new HackeosDes());

        botonesDes.BotonesDes200 = Cubierta(200, "BotonesDes200");
        botonesDes.BotonesDes201 = Cubierta(201, "BotonesDes201");
        botonesDes.BotonesDes202 = Cubierta(202, "BotonesDes202");
        botonesDes.BotonesDes203 = Cubierta(203, "BotonesDes203");
        empleadosDes.BotonesDes450 = Cubierta(450, "BotonesDes450");
        empleadosDes.BotonesDes451 = Cubierta(451, "BotonesDes451");
        tiendaHabDecDes.TiendaDecDes150 = Cubierta(150, "TiendaDecDes150");
        tiendaHabDecDes.TiendaDecDes151 = Cubierta(151, "TiendaDecDes151");
        tiendaHabDecDes.TiendaDecDes160 = Cubierta(160, "TiendaDecDes160");
        tiendaHabDecDes.TiendaDecDes161 = Cubierta(161, "TiendaDecDes161");
        tiendaTecDes.TiendaTecDes100 = Cubierta(100, "TiendaTecDes100");
        tiendaTecDes.TiendaTecDes101 = Cubierta(101, "TiendaTecDes101");
        tiendaTecDes.TiendaTecDes102 = Cubierta(102, "TiendaTecDes102");
        tiendaTecDes.TiendaTecDes103 = Cubierta(103, "TiendaTecDes103");
        tiendaTecDes.TiendaTecDes104 = Cubierta(104, "TiendaTecDes104");
        tiendaTecDes.TiendaTecDes105 = Cubierta(105, "TiendaTecDes105");
        tiendaTecDes.TiendaTecDes106 = Cubierta(106, "TiendaTecDes106");
        tiendaTecDes.TiendaTecDes110 = Cubierta(110, "TiendaTecDes110");
        tiendaTecDes.TiendaTecDes111 = Cubierta(111, "TiendaTecDes111");
        tiendaTecDes.TiendaTecDes112 = Cubierta(112, "TiendaTecDes112");
        tiendaTecDes.TiendaTecDes113 = Cubierta(113, "TiendaTecDes113");
        tiendaTecDes.TiendaTecDes114 = Cubierta(114, "TiendaTecDes114");
        tiendaTecDes.TiendaTecDes115 = Cubierta(115, "TiendaTecDes115");
        tiendaTecDes.TiendaTecDes116 = Cubierta(116, "TiendaTecDes116");
        tiendaTecDes.TiendaTecDes120 = Cubierta(120, "TiendaTecDes120");
        tiendaTecDes.TiendaTecDes121 = Cubierta(121, "TiendaTecDes121");
        tiendaTecDes.TiendaTecDes122 = Cubierta(122, "TiendaTecDes122");
        tiendaTecDes.TiendaTecDes123 = Cubierta(123, "TiendaTecDes123");
        tiendaTecDes.TiendaTecDes124 = Cubierta(124, "TiendaTecDes124");
        tiendaTecDes.TiendaTecDes125 = Cubierta(125, "TiendaTecDes125");
        tiendaTecDes.TiendaTecDes126 = Cubierta(126, "TiendaTecDes126");
        tiendaTecDes.TiendaTecDes130 = Cubierta(130, "TiendaTecDes130");
        tiendaTecDes.TiendaTecDes131 = Cubierta(131, "TiendaTecDes131");
        tiendaTecDes.TiendaTecDes132 = Cubierta(132, "TiendaTecDes132");
        tiendaTecDes.TiendaTecDes133 = Cubierta(133, "TiendaTecDes133");
        tiendaTecDes.TiendaTecDes134 = Cubierta(134, "TiendaTecDes134");
        tiendaTecDes.TiendaTecDes135 = Cubierta(135, "TiendaTecDes135");
        tiendaTecDes.TiendaTecDes136 = Cubierta(136, "TiendaTecDes136");
        tiendaTecDes.TiendaTecDes140 = Cubierta(140, "TiendaTecDes140");
        tiendaTecDes.TiendaTecDes141 = Cubierta(141, "TiendaTecDes141");
        tiendaTecDes.TiendaTecDes142 = Cubierta(142, "TiendaTecDes142");
        tiendaTecDes.TiendaTecDes143 = Cubierta(143, "TiendaTecDes143");
        tiendaTecDes.TiendaTecDes144 = Cubierta(144, "TiendaTecDes144");
        tiendaTecDes.TiendaTecDes145 = Cubierta(145, "TiendaTecDes145");
        tiendaTecDes.TiendaTecDes146 = Cubierta(146, "TiendaTecDes146");
        tiendaMeODes.TiendaTecDes500 = Cubierta(500, "TiendaTecDes500");
        tiendaMeODes.TiendaTecDes501 = Cubierta(501, "TiendaTecDes501");
        tiendaMeODes.TiendaTecDes561 = Marca(561, "TiendaTecDes561");
        tiendaMeODes.TiendaTecDes562 = Marca(562, "TiendaTecDes562");
        tiendaMeODes.TiendaTecDes510 = Cubierta(510, "TiendaTecDes510");
        tiendaMeODes.TiendaTecDes550 = Cubierta(550, "TiendaTecDes550");
        tiendaMeODes.TiendaTecDes511 = Cubierta(511, "TiendaTecDes511");
        tiendaMeODes.TiendaTecDes512 = Cubierta(512, "TiendaTecDes512");
        tiendaMeODes.TiendaTecDes563 = Marca(563, "TiendaTecDes563");
        tiendaMeODes.TiendaTecDes564 = Marca(564, "TiendaTecDes564");
        tiendaMeODes.TiendaTecDes565 = Marca(565, "TiendaTecDes565");
        tiendaMeODes.TiendaTecDes520 = Cubierta(520, "TiendaTecDes520");
        tiendaMeODes.TiendaTecDes551 = Cubierta(551, "TiendaTecDes551");
        tiendaMeODes.TiendaTecDes521 = Cubierta(521, "TiendaTecDes521");
        tiendaMeODes.TiendaTecDes522 = Cubierta(522, "TiendaTecDes522");
        tiendaMeODes.TiendaTecDes566 = Marca(566, "TiendaTecDes566");
        tiendaMeODes.TiendaTecDes567 = Marca(567, "TiendaTecDes567");
        tiendaMeODes.TiendaTecDes568 = Marca(568, "TiendaTecDes568");
        tiendaMeODes.TiendaTecDes530 = Cubierta(530, "TiendaTecDes530");
        tiendaMeODes.TiendaTecDes552 = Cubierta(552, "TiendaTecDes552");
        tiendaMeODes.TiendaTecDes531 = Cubierta(531, "TiendaTecDes531");
        tiendaMeODes.TiendaTecDes532 = Cubierta(532, "TiendaTecDes532");
        tiendaMeODes.TiendaTecDes569 = Marca(569, "TiendaTecDes569");
        tiendaMeODes.TiendaTecDes570 = Marca(570, "TiendaTecDes570");
        tiendaMeODes.TiendaTecDes571 = Marca(571, "TiendaTecDes571");
        tiendaMeODes.TiendaTecDes540 = Cubierta(540, "TiendaTecDes540");
        tiendaMeODes.TiendaTecDes553 = Cubierta(553, "TiendaTecDes553");
        tiendaMeODes.TiendaTecDes541 = Cubierta(541, "TiendaTecDes541");
        tiendaMeODes.TiendaTecDes542 = Cubierta(542, "TiendaTecDes542");
        tiendaMeODes.TiendaTecDes572 = Marca(572, "TiendaTecDes572");
        tiendaMeODes.TiendaTecDes573 = Marca(573, "TiendaTecDes573");
        tiendaMeODes.TiendaTecDes574 = Marca(574, "TiendaTecDes574");
        tiendaViPDes.TiendaTecDes610 = Cubierta(610, "TiendaTecDes610");
        tiendaViPDes.TiendaTecDes611 = Cubierta(611, "TiendaTecDes611");
        tiendaViPDes.TiendaTecDes620 = Cubierta(620, "TiendaTecDes620");
        tiendaViPDes.TiendaTecDes621 = Cubierta(621, "TiendaTecDes621");
        tiendaViPDes.TiendaTecDes630 = Cubierta(630, "TiendaTecDes630");
        tiendaViPDes.TiendaTecDes631 = Cubierta(631, "TiendaTecDes631");
        tiendaViPDes.TiendaTecDes640 = Cubierta(640, "TiendaTecDes640");
        tiendaViPDes.TiendaTecDes641 = Cubierta(641, "TiendaTecDes641");
        tiendaViPDes.TiendaTecDes613 = Marca(613, "TiendaTecDes613");
        tiendaViPDes.TiendaTecDes614 = Marca(614, "TiendaTecDes614");
        tiendaViPDes.TiendaTecDes623 = Marca(623, "TiendaTecDes623");
        tiendaViPDes.TiendaTecDes624 = Marca(624, "TiendaTecDes624");
        tiendaViPDes.TiendaTecDes633 = Marca(633, "TiendaTecDes633");
        tiendaViPDes.TiendaTecDes634 = Marca(634, "TiendaTecDes634");
        tiendaViPDes.TiendaTecDes643 = Marca(643, "TiendaTecDes643");
        tiendaViPDes.TiendaTecDes644 = Marca(644, "TiendaTecDes644");
        contratoDes.BotonesDes300 = Cubierta(300, "BotonesDes300");
        contratoDes.BotonesDes301 = Cubierta(301, "BotonesDes301");
        hackeosDes.HackeoDes010 = Cubierta(10, "HackeoDes010");
        hackeosDes.HackeoDes011 = Cubierta(11, "HackeoDes011");
        hackeosDes.HackeoDes012 = Cubierta(12, "HackeoDes012");
        hackeosDes.HackeoDes013 = Cubierta(13, "HackeoDes013");
        hackeosDes.HackeoDes014 = Cubierta(14, "HackeoDes014");
        hackeosDes.HackeoDes015 = Cubierta(15, "HackeoDes015");
        hackeosDes.HackeoDes016 = Cubierta(16, "HackeoDes016");
        hackeosDes.HackeoDes017 = Cubierta(17, "HackeoDes017");
        hackeosDes.HackeoDes020 = Cubierta(20, "HackeoDes020");
        hackeosDes.HackeoDes021 = Cubierta(21, "HackeoDes021");
        hackeosDes.HackeoDes029 = Cubierta(29, "HackeoDes029");
        hackeosDes.HackeoDes030 = Cubierta(30, "HackeoDes030");
        hackeosDes.HackeoDes031 = Cubierta(31, "HackeoDes031");
        hackeosDes.HackeoDes032 = Cubierta(32, "HackeoDes032");
        hackeosDes.HackeoDes033 = Cubierta(33, "HackeoDes033");
        hackeosDes.HackeoDes034 = Cubierta(34, "HackeoDes034");
        hackeosDes.HackeoDes035 = Cubierta(35, "HackeoDes035");
        hackeosDes.HackeoDes036 = Cubierta(36, "HackeoDes036");
        hackeosDes.HackeoDes037 = Cubierta(37, "HackeoDes037");
        hackeosDes.HackeoDes040 = Cubierta(40, "HackeoDes040");
        hackeosDes.HackeoDes041 = Cubierta(41, "HackeoDes041");
        hackeosDes.HackeoDes050 = Cubierta(50, "HackeoDes050");
        hackeosDes.HackeoDes051 = Cubierta(51, "HackeoDes051");
        hackeosDes.HackeoDes052 = Cubierta(52, "HackeoDes052");
        hackeosDes.HackeoDes053 = Cubierta(53, "HackeoDes053");
        hackeosDes.HackeoDes054 = Cubierta(54, "HackeoDes054");
        hackeosDes.HackeoDes055 = Cubierta(55, "HackeoDes055");
        hackeosDes.HackeoDes056 = Cubierta(56, "HackeoDes056");
        hackeosDes.HackeoDes057 = Cubierta(57, "HackeoDes057");

        return new PartePuertas(botonesDes, empleadosDes, tiendaHabDecDes, tiendaTecDes, tiendaMeODes, tiendaViPDes, contratoDes, hackeosDes);
    }

    static GameObject Publicada(Dictionary<int, GameObject> publicadas, int codigo, string nombre) =>
        publicadas.TryGetValue(codigo, out var o) ? o
            : throw new SceneWiringException($"no part publishes the cover or mark {nombre} (unlock code {Fmt.Plain(codigo)})");

    static Dictionary<int, GameObject> Juntar(IReadOnlyDictionary<int, GameObject>[] publicadas)
    {
        var todas = new Dictionary<int, GameObject>();
        foreach (var p in publicadas)
            foreach (var (codigo, o) in p)
                if (!todas.TryAdd(codigo, o))
                    throw new SceneWiringException($"two parts publish a cover for unlock code {Fmt.Plain(codigo)}: {todas[codigo].Name} and {o.Name}");
        return todas;
    }
}
