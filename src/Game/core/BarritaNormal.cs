using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Game.Core;

/// <summary>The status bar's text while no run covers it with its progress bar. An open menu starts
/// nothing, so the bar says that nothing runs until a run really starts: naming the open menu here
/// ("CREANDO VIRUS") read as a run in progress.</summary>
public sealed class BarritaNormal : Behaviour
{
    public Label textoBarrita = null!;
    public float estadoMenu;
    public int IdiomaNum;

    static readonly Texto NingunProceso = new("NINGÚN PROCESO ACTIVO", "NO ACTIVE PROCESS");

    public override void Update()
    {
        IdiomaNum = Store.GetInt(Claves.IdiomaNum, 0);
        var elegido = NingunProceso.Para(IdiomaNum);
        if (elegido != null) textoBarrita.Text = elegido;
    }
}
