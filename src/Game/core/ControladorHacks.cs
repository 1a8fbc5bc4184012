/*
 * Gives a new game its money, research points and unlock options once, guarded by a stored flag,
 * and holds the developer actions that write straight to the store. Start makes the grant through
 * the same methods that the reset buttons call. Update runs a sweep over the unlock codes:
 * Desblock picks the mode in Bloquear and rewinds Codigo, then each frame writes the next code.
 * The remaining methods switch speeds, the office and the skill values by store key.
 */
using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Economy;

namespace ZozaOffice.Game.Core;

/// <summary>Grants a new game its starting capital, and carries the developer panel's shortcuts.</summary>
public sealed class ControladorHacks : Behaviour
{
    /// <summary>The highest unlock code of the game; a sweep stops there.</summary>
    public const int UltimoCodigo = 644;
    /// <summary>What a new game starts with, and what the developer panel's grant adds.</summary>
    public const float CapitalInicial = 1000f, PuntosIniciales = 10f, Regalo = 10000f, PuntosRegalo = 2f;
    /// <summary>The developer's fast research: each step takes this share of its time.</summary>
    public const float InvestigacionRapida = 0.05f;

    static readonly string[] TextosModo = ["0", "1", "2"];
    static readonly string[] ClavesHabilidades =
    [
        Claves.PersonaPo[5], Claves.PersonaVi[5], Claves.PersonaIn[5], Claves.PersonaRo[5],
        Claves.DecGe[1], Claves.DecGe[2], Claves.DecGe[3], Claves.DecGe[4], Claves.DecGe[5], Claves.DecGe[6], Claves.DecGe[7], Claves.DecGe[8],
        Claves.MejorPo[5], Claves.MejorVi[5], Claves.MejorIn[5], Claves.MejorRo[5],
    ];

    public float ZozaDevev, PuntosInvestigacion;
    public int Tutorial;
    public float VelocidadDesbloqueo = 1f;
    /// <summary>
    /// The last code written, not the next one: writers increment it first, so 0 makes the next
    /// write go to code 1.
    /// </summary>
    public int Codigo;
    /// <summary>
    /// Both the sweep's mode and the value it writes: 0 locks, 1 unlocks, 2 leaves the codes alone.
    /// Starting at 2 keeps a newly opened scene from sweeping.
    /// </summary>
    public int Bloquear = 2;
    public Label NumeroBloquear = null!;
    public int Oficina = 1;
    public float VelVirusProceso = 0.3f, VelHackeoProceso = 1f, VelGranHackeoProceso = 1f, VelContratoProceso = 1f;

    public override void Start()
    {
        // every build needs this grant; only the panel's buttons are for developers
        Tutorial = Store.GetInt(Claves.TutorialBasico, 0);
        // Without this check every start would put the balance back to 1000 and the points back to
        // 10.
        if (Tutorial != 0) return;
        ResetearMonedas();
        EscribirOpciones();
        Tutorial = 1;
        Store.SetInt(Claves.TutorialBasico, Tutorial);
    }

    public override void Update()
    {
        var modo = Bloquear >= 0 && Bloquear < TextosModo.Length ? TextosModo[Bloquear] : null;
        // Comparing references is enough, as the texts come from one fixed table, and it spares
        // the label a write on each frame.
        if (modo != null && !ReferenceEquals(NumeroBloquear.Text, modo)) NumeroBloquear.Text = modo;
        if (Bloquear != 0 && Bloquear != 1) return;
        // one code a frame; past the last code there is nothing left to sweep, but the mode stays,
        // so the next press still moves on to the next mode
        if (Codigo < UltimoCodigo)
        {
            Codigo++;
            Store.SetInt(Claves.Desbloquear[Codigo], Bloquear);
        }
    }

    void EscribirOpciones()
    {
        Store.SetInt(Claves.OpcionDesbloquear[1], 1);
        Store.SetInt(Claves.OpcionDesbloquear[2], 2);
        Store.SetInt(Claves.OpcionDesbloquear[3], 3);
        Store.SetInt(Claves.OpcionDesbloquearG, 3);
    }

    public void SumarMonedas()
    {
        ZozaDevev = Cartera.Dinero(Store) + Regalo;
        Cartera.PonerDinero(Store, ZozaDevev);
        PuntosInvestigacion = Cartera.GanarPuntos(Store, PuntosRegalo);
    }

    public void ResetearMonedas()
    {
        ZozaDevev = CapitalInicial;
        Cartera.PonerDinero(Store, ZozaDevev);
        PuntosInvestigacion = PuntosIniciales;
        Cartera.PonerPuntos(Store, PuntosInvestigacion);
    }

    /// <summary>
    /// Each speed flips between its normal value, 0.3 for the virus and 1 for the others, and 0.01.
    /// The fields decide the direction, not the stored values, and the exact comparisons rely on
    /// the same literals being assigned.
    /// </summary>
    public void CambiarVelocidadHackeo()
    {
        VelVirusProceso = VelVirusProceso == 0.3f ? 0.01f : 0.3f;
        VelHackeoProceso = VelHackeoProceso == 1f ? 0.01f : 1f;
        VelGranHackeoProceso = VelGranHackeoProceso == 1f ? 0.01f : 1f;
        VelContratoProceso = VelContratoProceso == 1f ? 0.01f : 1f;
        Store.SetFloat(Claves.VelVirusProceso, VelVirusProceso);
        Store.SetFloat(Claves.VelHackeoProceso, VelHackeoProceso);
        Store.SetFloat(Claves.VelGranHackeoProceso, VelGranHackeoProceso);
        Store.SetFloat(Claves.VelContratoProceso, VelContratoProceso);
    }

    /// <summary>
    /// The stored value decides the direction here: a missing key counts as 1 and becomes 0.05,
    /// while anything other than 1 goes back to 1.
    /// </summary>
    public void VelDesbloqueo()
    {
        VelocidadDesbloqueo = Store.GetFloat(Claves.VelocidadDesbloqueo, 1f) == 1f ? InvestigacionRapida : 1f;
        Store.SetFloat(Claves.VelocidadDesbloqueo, VelocidadDesbloqueo);
    }

    /// <summary>
    /// Successive presses go from 2 to 0, 1 and 2 again. Rewinding Codigo makes the new mode cover
    /// the codes from 1; otherwise a finished sweep would leave it at 644 with nothing to write.
    /// </summary>
    public void Desblock()
    {
        Codigo = 0;
        Bloquear = Bloquear == 0 ? 1 : Bloquear == 1 ? 2 : 0;
    }

    /// <summary>
    /// One code per call, the one after Codigo; the counter is shared with the sweep and with
    /// BloquearTodo, so each call moves the others on too.
    /// </summary>
    public void DesbloquearTodo()
    {
        Codigo++;
        Store.SetInt(Claves.Desbloquear[Codigo], 1);
    }

    public void BloquearTodo()
    {
        Codigo++;
        Store.SetInt(Claves.Desbloquear[Codigo], 0);
    }

    public void DesbloqueoPersonalizado()
    {
        Store.SetInt(Claves.Desbloquear[610], 1);
        Store.SetInt(Claves.Desbloquear[611], 1);
    }

    /// <summary>
    /// Restores the options, the office and the tutorial step; the unlock codes keep their values.
    /// </summary>
    public void ResetearDesbloqueo()
    {
        EscribirOpciones();
        Store.SetInt(Claves.Oficina, 1);
        Store.SetInt(Claves.TutorialActual, 0);
    }

    /// <summary>
    /// Cycles through 0 to 3: from the initial 1, presses store 2, 3, 0 and 1.
    /// </summary>
    public void CambiarOficina()
    {
        Oficina++;
        if (Oficina > 3) Oficina = 0;
        Store.SetInt(Claves.Oficina, Oficina);
    }

    public void ReseteoHabilidades()
    {
        foreach (var k in ClavesHabilidades) Store.SetFloat(k, 0f);
    }

    public void BotonFuncionando() => Director.Log("Boton Funcionando");
}
