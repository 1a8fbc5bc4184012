using ZozaOffice.Engine;

namespace ZozaOffice.Game.Core;

/// <summary>The language buttons.</summary>
public sealed class IdiomaControlador : Behaviour
{
    public int IdiomaNum;

    public override void Start() => IdiomaNum = Store.GetInt(Claves.IdiomaNum, 0);

    public void JuegoIngles()
    {
        IdiomaNum = 1;
        Store.SetInt(Claves.IdiomaNum, IdiomaNum);
    }

    public void JuegoEspañol()
    {
        IdiomaNum = 0;
        Store.SetInt(Claves.IdiomaNum, IdiomaNum);
    }
}
