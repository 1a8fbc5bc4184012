using ZozaOffice.Engine;
using ZozaOffice.Game.Core;
using ZozaOffice.Game.Staff;

namespace ZozaOffice.Game.Economy;

/// <summary>Skill training for the person selected in the staff statistics panel: eight courses that raise
/// the person's own skills, refused once a skill they raise is above 100.</summary>
public sealed class ControladorMejoras : Behaviour
{
    /// <summary>A skill may still be trained at this value; above it the course is refused.</summary>
    public const float Limite = 100f;

    public int PersonaEmpl = 1;
    public float Potencia, Visibilidad, VelInfeccion, Robo;
    public float ZozaDevev;
    public float Precio;
    public GameObject ControladorPrefabs = null!, Controlador = null!;
    /// <summary>Whether someone holds the selected place; the player's place always counts as held.</summary>
    public int Ocupado;

    readonly ClaveDeSlot clavePo = new(Claves.PersonaPo), claveVi = new(Claves.PersonaVi), claveIn = new(Claves.PersonaIn),
        claveRo = new(Claves.PersonaRo), claveOcupado = new(Claves.Ocupado);

    /// <summary>The training panel, whose head is all that reads these figures between courses; set by the scene.</summary>
    public GameObject? Panel { get; set; }

    // a closed panel reads none of them: they are read again when it opens, and by each course
    protected override GameObject? UpdateGate => Panel;

    public override void Update() => Leer();

    long leidoEn = -1;

    /// <summary>For the panel's head, which comes before this in the frame and shows what the last frame's
    /// turn read: reads the figures now if that turn was missed (the panel opened after it).</summary>
    public void AlDia()
    {
        if (leidoEn < CurrentScene.Frame - 1) Leer();
    }

    void Leer()
    {
        leidoEn = CurrentScene.Frame;
        LoadPersona();
        LoadPotencia();
        LoadVisibilidad();
        LoadVelInfeccion();
        LoadRobo();
        LoadZozaDevev();
        LoadOcupado();
    }

    public void MeBasico() => Mejorar(3000f, 5f, 5f, 5f, 5f);
    public void MePotencia() => Mejorar(1000f, 5f, 0f, 0f, 0f);
    public void MeVisibilidad() => Mejorar(1000f, 0f, 5f, 0f, 0f);
    public void MeVelInfeccion() => Mejorar(1000f, 0f, 0f, 5f, 0f);
    public void MeRobo() => Mejorar(1000f, 0f, 0f, 0f, 5f);
    public void MePotenciaVelInf() => Mejorar(3000f, 10f, 0f, 10f, 0f);
    public void MeVisiRobo() => Mejorar(3000f, 0f, 10f, 0f, 10f);
    public void MeMaestro() => Mejorar(10000f, 20f, 20f, 20f, 20f);

    /// <summary>Trains the skills with a non-zero amount; money is checked before the limit.</summary>
    void Mejorar(float precio, float po, float vi, float inf, float ro)
    {
        Leer();
        Precio = precio;
        // nobody holds a free place (nor slot 0, before the player first pages): nothing is charged
        if (!HayPersona) { Presentation.Rechazos.Decir(this, TextosEconomia.NadieQueFormar); return; }
        bool alLimite = (po != 0f && Potencia > Limite) || (vi != 0f && Visibilidad > Limite)
            || (inf != 0f && VelInfeccion > Limite) || (ro != 0f && Robo > Limite);
        if (ZozaDevev >= precio && !alLimite)
        {
            ZozaDevev = Cartera.Cobrar(Store, precio);
            if (po != 0f) { Potencia += po; SavePotencia(); }
            if (vi != 0f) { Visibilidad += vi; SaveVisibilidad(); }
            if (inf != 0f) { VelInfeccion += inf; SaveVelInfeccion(); }
            if (ro != 0f) { Robo += ro; SaveRobo(); }
        }
        else if (ZozaDevev < precio) Cartera.SinDinero(this, ControladorPrefabs, precio);
        else Send(Controlador, nameof(Staff.ControladorMenuEmpleados.Activar541));
    }

    /// <summary>Whether the selected place holds someone to train (as read last).</summary>
    public bool HayPersona => PersonaEmpl == 5 || (PersonaEmpl >= 1 && PersonaEmpl <= 4 && Ocupado == 1);

    public void LoadPersona() => PersonaEmpl = Store.GetInt(Claves.PersonaEmpl, 0);
    public void LoadPotencia() => Potencia = Store.GetFloat(clavePo[PersonaEmpl], 0f);
    public void LoadVisibilidad() => Visibilidad = Store.GetFloat(claveVi[PersonaEmpl], 0f);
    public void LoadVelInfeccion() => VelInfeccion = Store.GetFloat(claveIn[PersonaEmpl], 0f);
    public void LoadRobo() => Robo = Store.GetFloat(claveRo[PersonaEmpl], 0f);
    public void LoadOcupado() => Ocupado = Store.GetInt(claveOcupado[PersonaEmpl], 0);
    public void SavePotencia() => Store.SetFloat(clavePo[PersonaEmpl], Potencia);
    public void SaveVisibilidad() => Store.SetFloat(claveVi[PersonaEmpl], Visibilidad);
    public void SaveVelInfeccion() => Store.SetFloat(claveIn[PersonaEmpl], VelInfeccion);
    public void SaveRobo() => Store.SetFloat(claveRo[PersonaEmpl], Robo);
    public void LoadZozaDevev() => ZozaDevev = Store.GetFloat(Claves.ZozaDevev, 0f);

    public void SaveZozaDevev()
    {
        Cartera.PonerDinero(Store, ZozaDevev);
        LoadZozaDevev();
    }
}
