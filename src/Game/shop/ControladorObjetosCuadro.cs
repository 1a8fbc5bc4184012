using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Shop;

/// <summary>Shows the picture stored for one picture place. The four place behaviours are this one with
/// their place number.</summary>
public abstract class ControladorObjetosCuadro : Behaviour
{
    public GameObject CuadroV0 = null!, CuadroV1 = null!, CuadroV2 = null!, CuadroV3 = null!, CuadroV4 = null!;
    public GameObject CuadroH0 = null!, CuadroH1 = null!, CuadroH2 = null!, CuadroH3 = null!, CuadroH4 = null!;
    public int CuadroSeleccionado = -1;

    protected abstract int Lugar { get; }

    GameObject[] objetos = null!;
    string clave = "";
    string? claveDec;
    bool mostraba;

    public override void Start()
    {
        objetos = [CuadroV0, CuadroV1, CuadroV2, CuadroV3, CuadroV4, CuadroH0, CuadroH1, CuadroH2, CuadroH3, CuadroH4];
        clave = Claves.Cuadro[Lugar];
        claveDec = ClaveDecoracion.De(CuadroV0);
        foreach (var o in objetos) mostraba |= o.ActiveSelf;
        Repetir("Actualizar", 1f, Pasada);
    }

    public override void Update() => CuadroSeleccionado = Store.GetInt(clave, -1);

    void Pasada()
    {
        bool alguno = false;
        for (int i = 0; i < objetos.Length; i++)
        {
            // 0 to 4 are the upright pictures, 8 to 12 the wide ones
            int valor = i < 5 ? i : i + 3;
            bool ver = CuadroSeleccionado == valor;
            objetos[i].SetActive(ver);
            alguno |= ver;
        }
        // a place emptied stops counting in the skills (its item, once hidden, writes nothing more)
        if (mostraba && !alguno && claveDec != null) Store.SetFloat(claveDec, 0f);
        mostraba = alguno;
    }
}
