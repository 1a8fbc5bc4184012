using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Tutorial;

/// <summary>Shows the Spanish or the English text of one tutorial page.</summary>
public sealed class IdiomaPagina : Behaviour
{
    public GameObject Español = null!, English = null!;
    public int IdiomaNum;

    public override void Update()
    {
        IdiomaNum = Store.GetInt(Claves.IdiomaNum, 0);
        if (IdiomaNum != 0 && IdiomaNum != 1) return;
        Español.SetActive(IdiomaNum == 0);
        English.SetActive(IdiomaNum == 1);
    }
}
