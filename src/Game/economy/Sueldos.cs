using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Economy;

/// <summary>Pays a month of salaries and rent, shows what was due for 3 s, and notices the first
/// arrival in each office.</summary>
public sealed class Sueldos : Behaviour
{

    public float ZozaDevev;
    public float SueldoNumT;
    public float SueldoNum1;
    public float SueldoNum2;
    public float SueldoNum3;
    public float SueldoNum4;
    public int Mes;
    public int Oficina;
    public int NuevaOficina;
    public int Alquiler;
    public GameObject ReseteadorUniversal = null!;
    public GameObject MenuPerdidas = null!;
    public Label PerdidasText = null!;
    public float PerdidasNum;

    int derrotaPendiente;

    public void LoadSueldo()
    {
        SueldoNum1 = Store.GetFloat(Claves.Sueldo[1], 0f);
        SueldoNum2 = Store.GetFloat(Claves.Sueldo[2], 0f);
        SueldoNum3 = Store.GetFloat(Claves.Sueldo[3], 0f);
        SueldoNum4 = Store.GetFloat(Claves.Sueldo[4], 0f);
    }

    public void LoadOficina() => Oficina = Store.GetInt(Claves.Oficina, 1);
    public void LoadNuevaOficina() => NuevaOficina = Store.GetInt(Claves.NuevaOficina, 1);
    public void LoadZozaDevev() => ZozaDevev = Store.GetFloat(Claves.ZozaDevev, 0f);
    public void SaveZozaDevev() { Cartera.PonerDinero(Store, ZozaDevev); LoadZozaDevev(); }

    public override void Start()
    {
        derrotaPendiente = Store.GetInt(Claves.DerrotaPendiente, 0);
        StartRoutine("Actualizar", OcultarPerdidas());
        ActualizarNuevaOficina();
        Repetir("Actualizar2", 1f, ActualizarNuevaOficina);
    }

    /// <summary>One month: salaries and rent together, never below 0.</summary>
    public void PagarTodo()
    {
        LoadZozaDevev();
        LoadOficina();
        LoadSueldo();
        SueldoNumT = SueldoNum1 + SueldoNum2 + SueldoNum3 + SueldoNum4;
        switch (Oficina)
        {
            case 0 or 1: Alquiler = 0; break;
            case 2: Alquiler = Facturas.Alquiler2; break;
            case 3: Alquiler = Facturas.Alquiler3; break;
            // an unknown office keeps the rent of the last payment
        }
        bool sinCubrir = !Cartera.PagarMes(Store, SueldoNumT, Alquiler);
        LoadZozaDevev();
        PerdidasNum = SueldoNumT + Alquiler;
        // a month that cost nothing has nothing to show; else the change of the balance, rounded down as the balance is
        if (PerdidasNum != 0f)
        {
            PerdidasText.Text = Fmt.Money(-PerdidasNum);
            MenuPerdidas.SetActive(true);
            StartRoutine("Actualizar", OcultarPerdidas());
        }

        // A month the balance cannot cover is what takes the game down the defeat path: the first
        // time a warning, again while the warning stands the lost game. The reset behaviour decides which.
        // The path ends whatever runs, so during a run it waits for the run's own end.
        if (!sinCubrir) return;
        if (Procesos.EnCurso(Store))
        {
            derrotaPendiente++;
            Store.SetInt(Claves.DerrotaPendiente, derrotaPendiente);
        }
        else Send(ReseteadorUniversal, nameof(Core.ReseteadorUniversal.AbrirMenuFallido));
    }

    public override void Update()
    {
        if (derrotaPendiente == 0 || Procesos.EnCurso(Store)) return;
        int veces = derrotaPendiente;
        derrotaPendiente = 0;
        Store.SetInt(Claves.DerrotaPendiente, 0);
        for (int i = 0; i < veces; i++) Send(ReseteadorUniversal, nameof(Core.ReseteadorUniversal.AbrirMenuFallido));
    }

    /// <summary>The first time the company is seen in an office, the defeat warning is cleared.</summary>
    public void ActualizarNuevaOficina()
    {
        LoadNuevaOficina();
        LoadOficina();
        if (Oficina >= 1 && Oficina <= 3 && NuevaOficina == Oficina)
        {
            Store.SetInt(Claves.NuevaOficina, Oficina + 1);
            LoadNuevaOficina();
            Send(ReseteadorUniversal, nameof(Core.ReseteadorUniversal.ResetearAviso));
        }
    }

    // A second start while one waits leaves the first to hide the panel and stop both.
    IEnumerator<float> OcultarPerdidas()
    {
        yield return 3f;
        MenuPerdidas.SetActive(false);
        StopRoutine("Actualizar");
    }
}
