using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;

namespace ZozaOffice.Game.Research;

/// <summary>The research minigame: bet whether the next number from 1 to 10 is higher or lower than the
/// one shown. A right bet moves the research three steps on, a wrong one three steps back.</summary>
public sealed class InvestigacionMinijuego : Behaviour
{
    static readonly string[] Numeros = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "10"];

    public Label Numero = null!;
    public int NumeroAleatorio, NumeroAcertar;
    public GameObject ControladorMinijuegos = null!;

    public override void Start() => NumeroRandom();

    // a hidden number is written when it is drawn, not looked at every frame
    protected override GameObject? UpdateGate => Numero.GameObject;

    public override void Update() => Poner();

    void Poner()
    {
        var texto = NumeroAleatorio >= 0 && NumeroAleatorio < Numeros.Length ? Numeros[NumeroAleatorio] : null;
        if (texto != null && !ReferenceEquals(Numero.Text, texto)) Numero.Text = texto;
    }

    void Sacado(int numero)
    {
        NumeroAleatorio = numero;
        if (!Numero.GameObject.ActiveInHierarchy) Poner();
    }

    /// <summary>A tie counts for the higher bet.</summary>
    public void ComprobarArriba()
    {
        NumeroAcertar = Sacar();
        Send(ControladorMinijuegos, NumeroAcertar < NumeroAleatorio ? nameof(Core.ControladorMinijuegos.RestarProcesoInvestigacion) : nameof(Core.ControladorMinijuegos.SumarProcesoInvestigacion));
        Sacado(NumeroAcertar);
    }

    public void ComprobarAbajo()
    {
        NumeroAcertar = Sacar();
        Send(ControladorMinijuegos, NumeroAcertar < NumeroAleatorio ? nameof(Core.ControladorMinijuegos.SumarProcesoInvestigacion) : nameof(Core.ControladorMinijuegos.RestarProcesoInvestigacion));
        Sacado(NumeroAcertar);
    }

    /// <summary>A new number without a bet. No control offers it: a player could redraw until a sure win.</summary>
    public void NumeroRandom() => Sacado(Sacar());

    int Sacar() => RandomRange(1, 11);
}
