using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Research;

/// <summary>Lifts the covers of the bigger contract qualities as the company moves to bigger offices.</summary>
public sealed class ContratoDes : Puerta
{
    public int Oficina = 1;

    protected override void Pasada()
    {
        Oficina = Store.GetInt(Claves.Oficina, 1);
        for (int i = 0; i < Filas.Length; i++)
        {
            int desde = (int)Filas[i].Valor;
            // the last office lifts only its own: no office beyond it counts
            if (desde == PuertasDesbloqueo.OficinaGrande ? Oficina == desde : Oficina >= desde) Objetos[i]!.SetActive(false);
        }
    }
}
