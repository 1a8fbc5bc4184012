namespace ZozaOffice.Bot;

// Contracts: the offers drawn, the best per second, and the signing.
public sealed partial class Jugador
{
    /// <summary>Draws offers of the best quality the office allows and finds the one that pays most per
    /// second; leaves the offers on screen.</summary>
    IEnumerable<int> VerContratos(Action<(int opcion, float valor)> mejor)
    {
        mejor((0, 0f));
        if (!p.Pulsar("ControladorMenuContrato.Activar2")) yield break;
        contratosAbiertos = true;
        yield return Tras;
        if (!p.Pulsar("ControladorMenuContrato.Activar21")) yield break;
        yield return Tras;
        bool dibujado = false;
        for (int q = 3; q >= 1 && !dibujado; q--)
            dibujado = p.Pulsar($"ControladorCalidadContrato.Calidad{q}");
        if (!dibujado) yield break;
        // the offer's labels follow at the contract's next refresh, five times a second
        yield return 14;
        int elegida = 0;
        float valor = 0f;
        for (int i = 0; i < 5; i++)
        {
            int opcion = (int)(p.Numero("ControladorContrato.OpcionText") ?? 0f);
            if (p.Numero("ControladorContrato.DineroText") is float pago && p.Numero("ControladorContrato.DuracionText") is float semanas && opcion > 0)
            {
                float v = pago / (semanas * 30f + 1f);
                if (v > valor) (elegida, valor) = (opcion, v);
            }
            p.Pulsar("ControladorContrato.SumarOpcion");
            yield return 14;
        }
        mejor((elegida, valor));
    }

    IEnumerable<int> EmpezarContrato(int opcion, Action<bool> ok)
    {
        ok(false);
        for (int i = 0; i < 5 && (int)(p.Numero("ControladorContrato.OpcionText") ?? 0f) != opcion; i++)
        {
            p.Pulsar("ControladorContrato.SumarOpcion");
            yield return 14;
        }
        if (!p.Pulsar("ControladorContrato.EmpezarContrato")) yield break;
        yield return Tras;
        ok(Corriendo());
    }
}
