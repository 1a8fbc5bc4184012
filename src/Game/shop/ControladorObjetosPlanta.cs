/*
 * Update copies the stored plant number into PlantaSeleccionado, and the repeating Pasada shows
 * the object with that number and hides the others. When a pass finds nothing to show after
 * something was showing, it also writes 0 under the decoration key obtained from Planta0. Start
 * prepares the keys, the object table and the first value of mostraba that both rely on.
 */
using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Shop;

/// <summary>Shows the plant stored for one plant place. The four place behaviours are this one with
/// their place number.</summary>
public abstract class ControladorObjetosPlanta : Behaviour
{
    public GameObject Planta0 = null!, Planta1 = null!, Planta2 = null!, Planta3 = null!, Planta4 = null!, Planta5 = null!;
    public int PlantaSeleccionado = -1;

    protected abstract int Lugar { get; }

    GameObject[] objetos = null!;
    string clave = "";
    string? claveDec;
    bool mostraba;

    public override void Start()
    {
        objetos = [Planta0, Planta1, Planta2, Planta3, Planta4, Planta5];
        clave = Claves.Planta[Lugar];
        claveDec = ClaveDecoracion.De(Planta0);
        foreach (var o in objetos) mostraba |= o.ActiveSelf;
        Repetir("Actualizar", 1f, Pasada);
    }

    public override void Update() => PlantaSeleccionado = Store.GetInt(clave, -1);

    void Pasada()
    {
        bool alguno = false;
        for (int i = 0; i < objetos.Length; i++)
        {
            bool ver = PlantaSeleccionado == i;
            objetos[i].SetActive(ver);
            alguno |= ver;
        }
        // Happens only on the change from shown to empty: mostraba turns false just below, so
        // further empty passes write nothing.
        if (mostraba && !alguno && claveDec != null) Store.SetFloat(claveDec, 0f);
        mostraba = alguno;
    }
}
