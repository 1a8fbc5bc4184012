using ZozaOffice.Engine;

namespace ZozaOffice.Game.Core;

/// <summary>The language buttons. The choice is also the settings' language, so it outlives a reset.</summary>
public sealed class IdiomaControlador : Behaviour
{
    public int IdiomaNum;

    public override void Start() => IdiomaNum = Store.GetInt(Claves.IdiomaNum, 0);

    public void JuegoIngles()
    {
        IdiomaNum = 1;
        Store.SetInt(Claves.IdiomaNum, IdiomaNum);
        Director.Settings.Language = IdiomaNum;
    }

    public void JuegoEspañol()
    {
        IdiomaNum = 0;
        Store.SetInt(Claves.IdiomaNum, IdiomaNum);
        Director.Settings.Language = IdiomaNum;
    }
}
