using ZozaOffice.Engine;
using ZozaOffice.Engine.UI;
using ZozaOffice.Game.Core;

namespace ZozaOffice.Game.Economy;

/// <summary>The calendar: a week every 30 s of play, four weeks a month, twelve months a year;
/// the turn of each month sends the payroll.</summary>
public sealed class ControladorFecha : Behaviour
{
    /// <summary>Game seconds a week lasts; a month is four weeks.</summary>
    public const float SegundosSemana = 30f;
    public float Semana = 1f;
    public float Mes;
    public float Ano;
    public Label Fecha = null!;
    public GameObject img1 = null!;
    public GameObject img2 = null!;
    public GameObject img3 = null!;
    public GameObject img4 = null!;
    public GameObject Sueldos = null!;

    // what the label shows now; the text is rebuilt only when one of them changes
    float shownSemana = float.NaN, shownMes = float.NaN, shownAno = float.NaN;
    int shownIdioma = -1;

    public void LoadSemana() => Semana = Store.GetFloat(Claves.Semana, 0f);
    public void LoadMes() => Mes = Store.GetFloat(Claves.Mes, 0f);
    public void LoadAno() => Ano = Store.GetFloat(Claves.Ano, 0f);
    public void SaveSemana() { Store.SetFloat(Claves.Semana, Semana); LoadSemana(); }
    public void SaveMes() { Store.SetFloat(Claves.Mes, Mes); LoadMes(); }
    public void SaveAno() { Store.SetFloat(Claves.Ano, Ano); LoadAno(); }

    public override void Start()
    {
        LoadSemana();
        LoadMes();
        LoadAno();
        // The part of a week already played is lost when the scene restarts: the wait begins anew.
        Repetir("Semanas", SegundosSemana, PasarSemana);
    }

    void PasarSemana()
    {
        Semana = Semana + 1f;
        SaveSemana();
    }

    public override void Update()
    {
        if (Semana == 5f)
        {
            Semana = 1f;
            SaveSemana();
            Mes = Mes + 1f;
            SaveMes();
            Send(Sueldos, nameof(Economy.Sueldos.PagarTodo));
        }
        if (Mes == 12f)
        {
            Mes = 0f;
            SaveMes();
            Ano = Ano + 1f;
            SaveAno();
        }

        int idioma = Idioma.Num(Store);
        if (idioma is 0 or 1 && (!Same(Semana, shownSemana) || !Same(Mes, shownMes) || !Same(Ano, shownAno) || idioma != shownIdioma))
        {
            shownSemana = Semana;
            shownMes = Mes;
            shownAno = Ano;
            shownIdioma = idioma;
            Fecha.Text = string.Concat(Fmt.G(Semana), TextosEconomia.LetraSemana.Para(idioma), Fmt.G(Mes),
                TextosEconomia.LetraMes.Para(idioma), Fmt.G(Ano), TextosEconomia.LetraAno.Para(idioma));
        }

        // week 0 (a new game) leaves the markers as the scene built them
        if (Semana == 1f) Marcas(true, false, false, false);
        else if (Semana == 2f) Marcas(true, true, false, false);
        else if (Semana == 3f) Marcas(true, true, true, false);
        else if (Semana == 4f) Marcas(true, true, true, true);
    }

    void Marcas(bool a, bool b, bool c, bool d)
    {
        img1.SetActive(a);
        img2.SetActive(b);
        img3.SetActive(c);
        img4.SetActive(d);
    }

    static bool Same(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);
}
