using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Staff;

namespace ZozaOffice.Game.Economy;

/// <summary>The head of the training panel: who is being trained, their own skills (what the courses
/// raise), and a notice while the selected place is free.</summary>
public sealed class ResumenMejoras : Behaviour
{
    public ControladorMejoras Mejoras = null!;
    public Label Nombre = null!, PotenciaText = null!, VisibilidadText = null!, VelInfeccionText = null!, RoboText = null!;
    public GameObject Libre = null!;

    readonly ClaveDeSlot claveNombre = new(Claves.Nombre);
    NumeroMostrado po, vi, inf, ro;
    NombreMostrado nombre;

    public override void Update()
    {
        var m = Mejoras;
        m.AlDia();
        bool hay = m.HayPersona;
        Libre.SetActive(!hay);
        nombre.Poner(Nombre, hay ? Store.GetString(claveNombre[m.PersonaEmpl], "") : "", Idioma.Num(Store));
        po.Poner(PotenciaText, m.Potencia);
        vi.Poner(VisibilidadText, m.Visibilidad);
        inf.Poner(VelInfeccionText, m.VelInfeccion);
        ro.Poner(RoboText, m.Robo);
    }
}
