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

    // the names above are the stored ones; these are how they are written on screen
    static readonly (string guardado, string escrito)[] Tildes =
    [
        ("Belen", "Belén"), ("Cesar", "César"), ("Jose Luis", "José Luis"), ("Ruben", "Rubén"), ("Rubi", "Rubí"),
        (" Garcia", " García"), (" Gonzalez", " González"), (" Rodriguez", " Rodríguez"), (" Fernandez", " Fernández"),
        (" Lopez", " López"), (" Martinez", " Martínez"), (" Sanchez", " Sánchez"), (" Perez", " Pérez"), (" Gomez", " Gómez"),
        (" Roman", " Román"),
    ];

    static readonly Dictionary<string, string> escritos = Escritos();

    static Dictionary<string, string> Escritos()
    {
        var d = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int n = 1; n <= CuantosNombres; n++)
            for (int m = 1; m <= CuantosApellidos; m++)
            {
                string nombre = Nombres[n], apellido = Apellidos[m];
                string escrito = Escribir(nombre) + Escribir(apellido);
                if (!string.Equals(escrito, nombre + apellido, StringComparison.Ordinal)) d[nombre + apellido] = escrito;
            }
        return d;
    }

    static string Escribir(string parte)
    {
        foreach (var (guardado, escrito) in Tildes)
            if (string.Equals(parte, guardado, StringComparison.Ordinal)) return escrito;
        return parte;
    }

    /// <summary>A stored name as it is written on screen: a drawn name with its accents, any other
    /// (one the player typed) exactly as stored.</summary>
    public static string Escrito(string guardado) => escritos.TryGetValue(guardado, out var e) ? e : guardado;

    public static string Nombre(int n) => n >= 1 && n <= CuantosNombres ? Nombres[n] : "";
    public static string Apellido(int m) => m >= 1 && m <= CuantosApellidos ? Apellidos[m] : "";
}
