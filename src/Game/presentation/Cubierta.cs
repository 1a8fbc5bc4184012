using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Research;

namespace ZozaOffice.Game.Presentation;

/// <summary>A cover over a locked control: a press on it says why the control is locked and, when a research
/// opens it, how far that research is; its tooltip says the same and follows the distance.</summary>
public sealed class Cubierta : Behaviour
{
    /// <summary>The unlock code that lifts the cover, 0 when no research does.</summary>
    [Key] public int Codigo;
    public Texto Motivo;
    public Pista Pista = null!;

    int claveMostrada = -1;

    // the research list is fixed: which code opens the cover is looked up once, not every frame
    int codigoVisto;
    bool deInvestigacion;

    bool DeInvestigacion
    {
        get
        {
            if (Codigo != codigoVisto)
            {
                codigoVisto = Codigo;
                deInvestigacion = Codigo > 0 && OpcionesInvestigacion.PorCodigo(Codigo) != null;
            }
            return deInvestigacion;
        }
    }

    public override void Update()
    {
        if (!DeInvestigacion) return;
        int clave = Cerrojos.Clave(Store, Codigo);
        if (clave == claveMostrada) return;
        claveMostrada = clave;
        Pista.Texto = Bloqueado(Motivo, Cerrojos.Texto(clave));
    }

    /// <summary>"Locked · the reason · how far its research is".</summary>
    public static Texto Bloqueado(Texto motivo, Texto? distancia)
    {
        var texto = Rechazos.Con(TextosRechazos.Bloqueado, motivo);
        return distancia is { } d ? new(texto.Es + " · " + d.Es, texto.En + " · " + d.En) : texto;
    }

    public void Decir()
    {
        // not a research lock (a full column, a target done or waiting for another): its explanation
        if (!DeInvestigacion) { Rechazos.Decir(this, Pista.Texto); return; }
        // researched since the gate's last pass (up to two seconds ago): the cover goes now and the press
        // reaches the control it lay on
        if (Store.GetInt(Claves.Desbloquear[Codigo], 0) == 1)
        {
            var centro = GameObject.ScreenRect.Center;
            GameObject.SetActive(false);
            CurrentScene.Click(centro);
            return;
        }
        Rechazos.Decir(this, Bloqueado(Motivo, Cerrojos.Distancia(Store, Codigo)));
    }
}
