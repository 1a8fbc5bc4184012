namespace ZozaOffice.Game.Staff;

/// <summary>The first names and surnames candidates are drawn from (first name 1 to 47, surname 1 to 31).</summary>
public static class NombresCandidatos
{
    // "Uxue" stands twice, so it is drawn twice as often as any other name.
    static readonly string[] Nombres =
    [
        "", "Alex", "Ainhize", "Brian", "Belen", "Cesar", "Carola", "Diego", "Daisy", "Eder", "Eva", "Francisco",
        "Francisca", "Gorka", "Gema", "Homero", "Harmony", "Iker", "Isabel", "Jose Luis", "Josefa", "Kevin", "Koro",
        "Leo", "Luna", "Maximiliano", "Mireia", "Neo", "Nirvana", "Olaf", "Ona", "Pau", "Paz", "Ruben", "Rubi",
        "Samuel", "Sol", "Takeshi", "Teresa", "Unatx", "Uxue", "Vladimir", "Victoria", "Uxue", "Xabi", "Xiang",
        "Yeray", "Zihortza",
    ];

    // each begins with its blank, so it is appended straight to the first name
    static readonly string[] Apellidos =
    [
        "", " Garcia", " Gonzalez", " Rodriguez", " Fernandez", " Lopez", " Martinez", " Sanchez", " Perez", " Gomez",
        " Ruiz", " Muñoz", " Roman", " Torres", " Varnholt", " Alonso", " Iturrigorribarrigoikoerrotakoetxea",
        " Galarza", " Izquierdo", " Calvo", " Goikoetxea", " Pagazartundua", " Urquijo", " Ustinova", " Batiz",
        " Plaza", " Smith", " Wilson", " Jones", " Williams", " Johnson", " Riesco",
    ];

    public const int CuantosNombres = 47, CuantosApellidos = 31;

    public static string Nombre(int n) => n >= 1 && n <= CuantosNombres ? Nombres[n] : "";
    public static string Apellido(int m) => m >= 1 && m <= CuantosApellidos ? Apellidos[m] : "";
}
