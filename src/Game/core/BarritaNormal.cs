using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Game.Core;

/// <summary>The status bar's text: which operation is being prepared.</summary>
public sealed class BarritaNormal : Behaviour
{
    public Label textoBarrita = null!;
    public float estadoMenu;
    public int IdiomaNum;

    public override void Update()
    {
        IdiomaNum = Store.GetInt("IdiomaNum", 0);
        estadoMenu = Store.GetFloat("estadoMenu", 0f);
        if (IdiomaNum != 0 && IdiomaNum != 1) return;
        bool es = IdiomaNum == 0;
        string? texto = null;
        if (estadoMenu == 0f) texto = es ? "NINGUN PROCESO ACTIVO" : "NO ACTIVE PROCESS";
        else if (estadoMenu == 1f) texto = es ? "HACKEAR" : "HACK";
        else if (estadoMenu == 1.1f || estadoMenu == 1.11f) texto = es ? "CREANDO VIRUS" : "CREATING VIRUSES";
        else if (estadoMenu == 1.2f || estadoMenu == 1.21f) texto = es ? "PREPARANDO HACKEO" : "PREPARING HACKING";
        else if (estadoMenu == 1.3f || estadoMenu == 1.31f) texto = es ? "PREPARANDO GRAN HACKEO" : "PREPARING GREAT HACKING";
        if (texto != null) textoBarrita.Text = texto;
    }
}
