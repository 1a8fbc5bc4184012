using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Game.Core;

/// <summary>The status bar's text: which operation is being prepared.</summary>
public sealed class BarritaNormal : Behaviour
{
    public Label textoBarrita = null!;
    public float estadoMenu;
    public int IdiomaNum;

    static readonly Texto NingunProceso = new("NINGÚN PROCESO ACTIVO", "NO ACTIVE PROCESS");
    static readonly Texto Hackear = new("HACKEAR", "HACK");
    static readonly Texto CreandoVirus = new("CREANDO VIRUS", "CREATING VIRUSES");
    static readonly Texto PreparandoHackeo = new("PREPARANDO HACKEO", "PREPARING HACKING");
    static readonly Texto PreparandoGranHackeo = new("PREPARANDO GRAN HACKEO", "PREPARING GREAT HACKING");

    public override void Update()
    {
        IdiomaNum = Store.GetInt(Claves.IdiomaNum, 0);
        estadoMenu = Store.GetFloat(Claves.estadoMenu, 0f);
        Texto? texto = null;
        if (estadoMenu == 0f) texto = NingunProceso;
        else if (estadoMenu == 1f) texto = Hackear;
        else if (estadoMenu == 1.1f || estadoMenu == 1.11f) texto = CreandoVirus;
        else if (estadoMenu == 1.2f || estadoMenu == 1.21f) texto = PreparandoHackeo;
        else if (estadoMenu == 1.3f || estadoMenu == 1.31f) texto = PreparandoGranHackeo;
        var elegido = texto?.Para(IdiomaNum);
        if (elegido != null) textoBarrita.Text = elegido;
    }
}
