using ZozaOffice.Engine;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Contracts;

/// <summary>Stores the quality of clients the next offers are drawn from: 1 small, 2 medium, 3 large.</summary>
public sealed class ControladorCalidadContrato : Behaviour
{
    public float CalidadContrato;

    void Calidad(float v)
    {
        CalidadContrato = v;
        Store.SetFloat(Claves.CalidadContrato, CalidadContrato);
    }

    public void Calidad1() => Calidad(1f);
    public void Calidad2() => Calidad(2f);
    public void Calidad3() => Calidad(3f);
}
