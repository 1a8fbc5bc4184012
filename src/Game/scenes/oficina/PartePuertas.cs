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
/// purchase mark, goes under the gate the gate table names for its code. Covers start shown and marks
/// hidden; the gates' passes do the rest.</summary>
public static class PartesPuertas
{
    public static PartePuertas Construir(Esqueleto e, ParteVirus virus, ParteHackeo hackeo, ParteGranHackeo gran,
        ParteContratos contratos, PartePersonal personal, ParteTienda tienda)
    {
        var cubiertas = Juntar([virus.Cubiertas, hackeo.Cubiertas, gran.Cubiertas, contratos.Cubiertas, personal.Cubiertas, tienda.Cubiertas]);
        var marcas = Juntar([tienda.Marcas]);

        var puertas = new PartePuertas(
            e.Carrier(nameof(BotonesDes)).Add(new BotonesDes()),
            e.Carrier(nameof(EmpleadosDes)).Add(new EmpleadosDes()),
            e.Carrier(nameof(TiendaHabDecDes)).Add(new TiendaHabDecDes()),
            e.Carrier(nameof(TiendaTecDes)).Add(new TiendaTecDes()),
            e.Carrier(nameof(TiendaMeODes)).Add(new TiendaMeODes()),
            e.Carrier(nameof(TiendaViPDes)).Add(new TiendaViPDes()),
            e.Carrier(nameof(ContratoDes)).Add(new ContratoDes()),
            e.Carrier(nameof(HackeosDes)).Add(new HackeosDes()));
        Puerta[] todas = [puertas.Botones, puertas.Empleados, puertas.TiendaHabDec, puertas.TiendaTec, puertas.TiendaMeO, puertas.TiendaViP, puertas.Contrato, puertas.Hackeos];

        foreach (var fila in PuertasDesbloqueo.Filas)
        {
            var puerta = todas.Single(p => p.GetType() == fila.Puerta);
            puerta.Poner(fila.Codigo, fila.Modo == ModoPuerta.Muestra ? Marca(marcas, fila) : Cubierta(cubiertas, fila));
        }
        Sobrantes(cubiertas, "cover");
        Sobrantes(marcas, "mark");
        return puertas;
    }

    // every cover starts shown, and a press on it asks after the flag that lifts it
    static GameObject Cubierta(Dictionary<int, GameObject> cubiertas, FilaPuerta fila)
    {
        var c = Tomar(cubiertas, fila);
        c.SetActive(true);
        if (c.Get<Presentation.Cubierta>() is { } cubierta) cubierta.Codigo = fila.Bandera;
        return c;
    }

    // every mark starts hidden
    static GameObject Marca(Dictionary<int, GameObject> marcas, FilaPuerta fila)
    {
        var m = Tomar(marcas, fila);
        m.SetActive(false);
        return m;
    }

    static GameObject Tomar(Dictionary<int, GameObject> publicadas, FilaPuerta fila)
    {
        if (!publicadas.Remove(fila.Codigo, out var o))
            throw new SceneWiringException($"no part publishes the cover or mark {fila.Nombre} (unlock code {Fmt.Plain(fila.Codigo)})");
        if (o.Name != fila.Nombre)
            throw new SceneWiringException($"the object published for unlock code {Fmt.Plain(fila.Codigo)} is \"{o.Name}\", the gate table names it {fila.Nombre}");
        return o;
    }

    // a cover no gate follows would never lift
    static void Sobrantes(Dictionary<int, GameObject> publicadas, string que)
    {
        foreach (var (codigo, o) in publicadas)
            throw new SceneWiringException($"no gate follows the {que} {o.Name} (unlock code {Fmt.Plain(codigo)})");
    }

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
