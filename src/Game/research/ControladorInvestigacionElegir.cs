using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Research;

/// <summary>The research menu: opens and closes it, shows the research points and keeps the three option
/// panels on different numbers.</summary>
public sealed class ControladorInvestigacionElegir : Behaviour
{
    const float Periodo = 1f;

    public GameObject Menu3 = null!, ZonaCamara = null!, BotonesMostrados = null!;
    public float TipoProceso, estadoMenu;
    public int DesbloquearG = 1;
    public int Desbloquear1 = 1, Desbloquear2 = 2, Desbloquear3 = 3;
    public float PuntosInvestigacion;
    public Label PuntosInvestigacionText = null!;

    float puntosMostrados = float.NaN;

    public override void Start()
    {
        LoadOpciones();
        LoadDesbloquearG();
        Menu3.SetActive(false);
        LoadTipoProceso();
        Repetir("Actualizar", Periodo, Pasada);
    }

    // the process type is read where it is used (the menu's open and close), not every frame
    public override void Update()
    {
        estadoMenu = Store.GetFloat(Claves.estadoMenu, estadoMenu);
        Menu3.SetActive(estadoMenu == 3f);
    }

    void Pasada()
    {
        LoadOpciones();
        LoadDesbloquearG();
        PuntosInvestigacion = Store.GetFloat(Claves.PuntosInvestigacion, 0f);
        if (BitConverter.SingleToInt32Bits(PuntosInvestigacion) != BitConverter.SingleToInt32Bits(puntosMostrados))
        {
            puntosMostrados = PuntosInvestigacion;
            PuntosInvestigacionText.Text = Fmt.G(PuntosInvestigacion);
        }

        DesbloquearG = Math.Max(Desbloquear1, Math.Max(Desbloquear2, Desbloquear3));
        Store.SetInt(Claves.OpcionDesbloquearG, DesbloquearG);

        // one fix a pass, and never on panel 3
        if (Desbloquear1 == Desbloquear2 || Desbloquear1 == Desbloquear3)
        {
            Desbloquear1++;
            Store.SetInt(Claves.OpcionDesbloquear[1], Desbloquear1);
        }
        else if (Desbloquear2 == Desbloquear3)
        {
            Desbloquear2++;
            Store.SetInt(Claves.OpcionDesbloquear[2], Desbloquear2);
        }
    }

    void LoadOpciones()
    {
        Desbloquear1 = Store.GetInt(Claves.OpcionDesbloquear[1], 1);
        Desbloquear2 = Store.GetInt(Claves.OpcionDesbloquear[2], 2);
        Desbloquear3 = Store.GetInt(Claves.OpcionDesbloquear[3], 3);
    }

    public void LoadDesbloquearG() => DesbloquearG = Store.GetInt(Claves.OpcionDesbloquearG, 3);
    public void LoadTipoProceso() => TipoProceso = Procesos.Tipo(Store);

    public void SaveTipoProceso()
    {
        Store.SetFloat(Claves.TipoProceso, TipoProceso);
        LoadTipoProceso();
    }

    public void LoadEstadoMenu() => estadoMenu = Store.GetFloat(Claves.estadoMenu, estadoMenu);

    public void SaveEstadoMenu()
    {
        Store.SetFloat(Claves.estadoMenu, estadoMenu);
        LoadEstadoMenu();
    }

    public void Activar3()
    {
        estadoMenu = 3f;
        SaveEstadoMenu();
        // a menu never takes the place of a running operation
        LoadTipoProceso();
        if (!Procesos.EnCurso(TipoProceso))
        {
            TipoProceso = Procesos.MenuPanel;
            SaveTipoProceso();
        }
        ZonaCamara.SetActive(false);
    }

    public void Activar0()
    {
        estadoMenu = 0f;
        SaveEstadoMenu();
        // closing the menu while its research runs leaves the research its process type
        LoadTipoProceso();
        if (!Procesos.EnCurso(TipoProceso))
        {
            TipoProceso = Procesos.Ninguno;
            SaveTipoProceso();
        }
        ZonaCamara.SetActive(true);
    }
}
