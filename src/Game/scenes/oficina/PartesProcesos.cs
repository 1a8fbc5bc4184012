using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Partes;

/// <summary>The status bar's keeper, placed after every operation part so each progress bar is drawn and
/// refreshed before it is shown or hidden; the bars come from the operations registered with core.</summary>
public static class PartesProcesos
{
    public static void Cablear(Esqueleto e, ParteCore core) =>
        e.Carrier("ControladorBarritas").Add(new ControladorBarritas { BarritaNormal = core.BarritaNormal, Registro = core.Operaciones });
}
