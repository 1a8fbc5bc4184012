using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Presentation;

namespace ZozaOffice.Game.Viruses;

/// <summary>Turns the chosen kind, the office and the skill totals into the virus's figures, shows the
/// price and the three rows of tier icons, and stores the figures for the run and its summary.</summary>
public sealed class EstadisticasVirus : Behaviour
{
    public float TipoVirus, CosteF, DineroF, ExitoF, DuracionF;
    public float HabilidadTotal, HabilidadTotal1, HabilidadTotal2, HabilidadTotal3, HabilidadTotal4, HabilidadTotal5;
    public int Oficina = 1;
    public Label Coste = null!;
    public GameObject DineroImg1 = null!, DineroImg2 = null!, DineroImg3 = null!;
    public GameObject ExitoImg1 = null!, ExitoImg2 = null!, ExitoImg3 = null!;
    public GameObject DuracionImg1 = null!, DuracionImg2 = null!, DuracionImg3 = null!;

    public void LoadTipoVirus() => TipoVirus = Store.GetFloat(Claves.TipoVirus, 0f);

    public void SaveTipoVirus()
    {
        Store.SetFloat(Claves.TipoVirus, TipoVirus);
        LoadTipoVirus();
    }

    public void SumarTipoVirus() { TipoVirus += 1f; SaveTipoVirus(); }
    public void RestarTipoVirus() { TipoVirus -= 1f; SaveTipoVirus(); }

    public override void Start()
    {
        // the figures "held from before" are the stored ones, also right after the scene starts
        CosteF = Store.GetFloat(Claves.CosteV, 0f);
        DineroF = Store.GetFloat(Claves.DineroV, 0f);
        ExitoF = Store.GetFloat(Claves.ExitoV, 0f);
        DuracionF = Acotar.Semanas(Store.GetFloat(Claves.DuracionV, 0f));
    }

    public override void Update()
    {
        LoadTipoVirus();
        HabilidadTotal1 = Store.GetFloat(Claves.HabilidadTotal[1], 0f);
        HabilidadTotal2 = Store.GetFloat(Claves.HabilidadTotal[2], 0f);
        HabilidadTotal3 = Store.GetFloat(Claves.HabilidadTotal[3], 0f);
        HabilidadTotal4 = Store.GetFloat(Claves.HabilidadTotal[4], 0f);
        HabilidadTotal5 = Store.GetFloat(Claves.HabilidadTotal[5], 0f);
        Oficina = Store.GetInt(Claves.Oficina, 1);
        ExitoF = FigurasVirus.Tope(ExitoF);
        HabilidadTotal = HabilidadTotal1 + HabilidadTotal2 + HabilidadTotal3 + HabilidadTotal4 + HabilidadTotal5;

        // price and icons show the figures of the previous pass: they follow a change one frame later
        Cifras.Dinero(Coste, CosteF);
        int dinero = DineroF > 499f ? 3 : DineroF > 200f ? 2 : 1;
        int exito = ExitoF >= 70f ? 3 : ExitoF >= 31f ? 2 : 1;
        int duracion = DuracionF >= 4f ? 3 : DuracionF >= 3f ? 2 : 1;
        Fila(dinero, DineroImg1, DineroImg2, DineroImg3);
        Fila(exito, ExitoImg1, ExitoImg2, ExitoImg3);
        Fila(duracion, DuracionImg1, DuracionImg2, DuracionImg3);

        int tipo = FigurasVirus.Indice(TipoVirus);
        if (tipo < 0) return;
        var f = new Figuras(CosteF, DineroF, ExitoF, DuracionF);
        FigurasVirus.Calcular(tipo, Oficina, HabilidadTotal, ref f);
        (CosteF, DineroF, ExitoF, DuracionF) = (f.Coste, f.Dinero, FigurasVirus.Tope(f.Exito), f.Duracion);
        Guardar(Claves.CosteV, ref CosteF);
        Guardar(Claves.DineroV, ref DineroF);
        Guardar(Claves.ExitoV, ref ExitoF);
        Guardar(Claves.DuracionV, ref DuracionF);
    }

    void Guardar(string clave, ref float campo)
    {
        Store.SetFloat(clave, campo);
        campo = Store.GetFloat(clave, 0f);
    }

    static void Fila(int tier, GameObject t1, GameObject t2, GameObject t3)
    {
        t1.SetActive(tier == 1);
        t2.SetActive(tier == 2);
        t3.SetActive(tier == 3);
    }
}
