using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Research;

/// <summary>A gate: it follows its rows of the gate table, one object each, wired when the office is built,
/// and moves them on its pass. Scripts reach each row as "Gate.Name" (the object) and "Gate.NumeroName" (the
/// flag as the last pass read it).</summary>
public abstract class Puerta : Behaviour, INamedMembers, IWired
{
    protected readonly FilaPuerta[] Filas;
    protected readonly GameObject?[] Objetos;
    protected readonly int[] Banderas;
    readonly float periodo;
    readonly Dictionary<string, int> filaDe = new(StringComparer.Ordinal);
    readonly Dictionary<string, int> banderaDe = new(StringComparer.Ordinal);

    protected Puerta()
    {
        Filas = PuertasDesbloqueo.De(GetType());
        Objetos = new GameObject?[Filas.Length];
        Banderas = new int[Filas.Length];
        for (int i = 0; i < Filas.Length; i++)
        {
            filaDe.Add(Filas[i].Nombre, i);
            if (SigueBandera(Filas[i])) banderaDe.Add(Numero + Filas[i].Nombre, i);
            if (Filas[i].Periodo > 0f) periodo = Filas[i].Periodo;
        }
    }

    const string Numero = "Numero";

    static bool SigueBandera(FilaPuerta f) => f.Modo != ModoPuerta.Oficina;

    /// <summary>The names a gate of that type answers to as "Gate.Name", for checking names written elsewhere.</summary>
    public static IEnumerable<string> Miembros(Type puerta)
    {
        foreach (var f in PuertasDesbloqueo.De(puerta))
        {
            yield return f.Nombre;
            if (SigueBandera(f)) yield return Numero + f.Nombre;
        }
    }

    /// <summary>Wires the object of a code of this gate.</summary>
    public void Poner(int codigo, GameObject o) => Objetos[Indice(codigo)] = o;

    /// <summary>The object of a code of this gate.</summary>
    public GameObject Objeto(int codigo) => Objetos[Indice(codigo)] ?? throw new InvalidOperationException($"{GetType().Name} has no object for code {Fmt.Plain(codigo)}");

    int Indice(int codigo)
    {
        for (int i = 0; i < Filas.Length; i++) if (Filas[i].Codigo == codigo) return i;
        throw new SceneWiringException($"{GetType().Name} does not follow unlock code {Fmt.Plain(codigo)}");
    }

    public override void Start() => Repetir("Actualizar", periodo, Pasada);

    // a flag back at 0 brings nothing back: only a new scene shows the covers again
    protected virtual void Pasada()
    {
        LeerBanderas();
        for (int i = 0; i < Filas.Length; i++)
            if (Filas[i].Periodo == periodo) Mover(i);
    }

    protected void LeerBanderas()
    {
        for (int i = 0; i < Filas.Length; i++) Banderas[i] = Store.GetInt(Claves.Desbloquear[Filas[i].Bandera], 0);
    }

    protected virtual void Mover(int i)
    {
        var o = Objetos[i]!;
        switch (Filas[i].Modo)
        {
            case ModoPuerta.Oculta: if (Banderas[i] == 1) o.SetActive(false); break;
            case ModoPuerta.Muestra: if (Banderas[i] == 1) o.SetActive(true); break;
            case ModoPuerta.Eleccion: o.SetActive(Eleccion(Filas[i].Elegido) == Filas[i].Valor && Banderas[i] != 1); break;
        }
    }

    /// <summary>The choice a both-ways cover follows, as this gate last read it.</summary>
    protected virtual float Eleccion(Elegido e) => 0f;

    public bool TryMember(string name, out object? value)
    {
        if (filaDe.TryGetValue(name, out int i)) { value = Objetos[i]; return true; }
        if (banderaDe.TryGetValue(name, out i)) { value = Banderas[i]; return true; }
        value = null;
        return false;
    }

    public void CheckWiring(List<string> problems)
    {
        for (int i = 0; i < Filas.Length; i++)
            if (Objetos[i] == null) problems.Add($"{GetType().Name}.{Filas[i].Nombre} is not set (object \"{GameObject.Name}\")");
    }
}

/// <summary>Lifts the covers of the main functions as research opens them: store, contracts, antivirus, employees.</summary>
public sealed class BotonesDes : Puerta;

/// <summary>Lifts the covers of the medium and high hiring qualities as research opens them.</summary>
public sealed class EmpleadosDes : Puerta;

/// <summary>Lifts the covers of the shop's decoration and room sections, plants and carpets as research opens them.</summary>
public sealed class TiendaHabDecDes : Puerta;

/// <summary>Lifts the cover of each equipment tier of the shop as research opens it.</summary>
public sealed class TiendaTecDes : Puerta;

/// <summary>Lifts the covers of the office moves and upgrades as research opens them, and shows the marks of those bought.</summary>
public sealed class TiendaMeODes : Puerta;

/// <summary>Lifts the covers of the personal-life levels as research opens them, and shows the marks of those bought.</summary>
public sealed class TiendaViPDes : Puerta;
