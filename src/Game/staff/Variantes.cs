using ZozaOffice.Engine;

namespace ZozaOffice.Game.Staff;

/// <summary>Shows a look part on a figure: the variant numbered like the value, and only that one.</summary>
public static class Variantes
{
    /// <summary>A value outside the part's range shows none of its variants.</summary>
    public static void Mostrar(GameObject[] variantes, int valor)
    {
        for (int i = 0; i < variantes.Length; i++) variantes[i].SetActive(i + 1 == valor);
    }
}
