using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Game.Core;

/// <summary>Grants a new game its starting capital, and carries the developer panel's shortcuts.</summary>
public sealed class ControladorHacks : Behaviour
{
    /// <summary>The highest unlock code of the game; a sweep stops there.</summary>
    public const int UltimoCodigo = 644;

    static readonly string[] ClavesDesbloquear = BuildKeys();
    static readonly string[] TextosModo = ["0", "1", "2"];
    static readonly string[] ClavesHabilidades =
    [
        "PersonaPo5", "PersonaVi5", "PersonaIn5", "PersonaRo5",
        "DecGe1", "DecGe2", "DecGe3", "DecGe4", "DecGe5", "DecGe6", "DecGe7", "DecGe8",
        "MejorPo5", "MejorVi5", "MejorIn5", "MejorRo5",
    ];

    public float ZozaDevev, PuntosInvestigacion;
    public int Tutorial;
    public float VelocidadDesbloqueo = 1f;
    public int Codigo;
    public int Bloquear = 2;
    public Label NumeroBloquear = null!;
    public int Oficina = 1;
    public float VelVirusProceso = 0.3f, VelHackeoProceso = 1f, VelGranHackeoProceso = 1f, VelContratoProceso = 1f;

    static string[] BuildKeys()
    {
        var keys = new string[UltimoCodigo + 1];
        for (int i = 0; i <= UltimoCodigo; i++) keys[i] = "Desbloquear" + i;
        return keys;
    }

    static string Clave(int codigo) =>
        codigo >= 0 && codigo <= UltimoCodigo ? ClavesDesbloquear[codigo] : "Desbloquear" + codigo;

    public override void Start()
    {
        // every build needs this grant; only the panel's buttons are for developers
        Tutorial = Store.GetInt("TutorialBasico", 0);
        if (Tutorial != 0) return;
        ResetearMonedas();
        EscribirOpciones();
        Tutorial = 1;
        Store.SetInt("TutorialBasico", Tutorial);
    }

    public override void Update()
    {
        var modo = Bloquear >= 0 && Bloquear < TextosModo.Length ? TextosModo[Bloquear] : null;
        if (modo != null && !ReferenceEquals(NumeroBloquear.Text, modo)) NumeroBloquear.Text = modo;
        if (Bloquear != 0 && Bloquear != 1) return;
        // one code a frame; past the last code there is nothing left to sweep
        if (Codigo < UltimoCodigo)
        {
            Codigo++;
            Store.SetInt(ClavesDesbloquear[Codigo], Bloquear);
        }
        if (Codigo >= UltimoCodigo) Bloquear = 2;
    }

    void EscribirOpciones()
    {
        Store.SetInt("OpcionDesbloquear1", 1);
        Store.SetInt("OpcionDesbloquear2", 2);
        Store.SetInt("OpcionDesbloquear3", 3);
        Store.SetInt("OpcionDesbloquearG", 3);
    }

    public void SumarMonedas()
    {
        ZozaDevev = Store.GetFloat("ZozaDevev", 0f) + 10000f;
        Store.SetFloat("ZozaDevev", ZozaDevev);
        PuntosInvestigacion = Store.GetFloat("PuntosInvestigacion", 0f) + 2f;
        Store.SetFloat("PuntosInvestigacion", PuntosInvestigacion);
    }

    public void ResetearMonedas()
    {
        ZozaDevev = 1000f;
        Store.SetFloat("ZozaDevev", ZozaDevev);
        PuntosInvestigacion = 10f;
        Store.SetFloat("PuntosInvestigacion", PuntosInvestigacion);
    }

    public void CambiarVelocidadHackeo()
    {
        VelVirusProceso = VelVirusProceso == 0.3f ? 0.01f : 0.3f;
        VelHackeoProceso = VelHackeoProceso == 1f ? 0.01f : 1f;
        VelGranHackeoProceso = VelGranHackeoProceso == 1f ? 0.01f : 1f;
        VelContratoProceso = VelContratoProceso == 1f ? 0.01f : 1f;
        Store.SetFloat("VelVirusProceso", VelVirusProceso);
        Store.SetFloat("VelHackeoProceso", VelHackeoProceso);
        Store.SetFloat("VelGranHackeoProceso", VelGranHackeoProceso);
        Store.SetFloat("VelContratoProceso", VelContratoProceso);
    }

    public void VelDesbloqueo()
    {
        VelocidadDesbloqueo = Store.GetFloat("VelocidadDesbloqueo", 1f) == 1f ? 0.05f : 1f;
        Store.SetFloat("VelocidadDesbloqueo", VelocidadDesbloqueo);
    }

    public void Desblock()
    {
        Codigo = 0;
        Bloquear = Bloquear == 0 ? 1 : Bloquear == 1 ? 2 : 0;
    }

    public void DesbloquearTodo()
    {
        Codigo++;
        Store.SetInt(Clave(Codigo), 1);
    }

    public void BloquearTodo()
    {
        Codigo++;
        Store.SetInt(Clave(Codigo), 0);
    }

    public void DesbloqueoPersonalizado()
    {
        Store.SetInt("Desbloquear610", 1);
        Store.SetInt("Desbloquear611", 1);
    }

    public void ResetearDesbloqueo()
    {
        EscribirOpciones();
        Store.SetInt("Oficina", 1);
        Store.SetInt("TutorialActual", 0);
    }

    public void CambiarOficina()
    {
        Oficina++;
        if (Oficina > 3) Oficina = 0;
        Store.SetInt("Oficina", Oficina);
    }

    public void ReseteoHabilidades()
    {
        foreach (var k in ClavesHabilidades) Store.SetFloat(k, 0f);
    }

    public void BotonFuncionando() => Director.Log("Boton Funcionando");
}
