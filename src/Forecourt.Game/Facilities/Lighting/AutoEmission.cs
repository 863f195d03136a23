namespace Forecourt.Game.Facilities;

/// <summary>
/// Lights a glowing material at night and puts it out by day. While the electricity bill is unpaid it is not lit, and
/// one that is already lit stays so until morning. The material is shared, so all that use it change together.
/// </summary>
public sealed class AutoEmission : Component
{
    const int FramesBetweenChecks = 50;

    public ModelRenderer? emissionMesh;
    public int materialIndex;
    public Material? mat;

    /// <summary>Whether an unpaid electricity bill keeps it from lighting up.</summary>
    public bool checkBill;

    protected override void Tick()
    {
        if (Clock.EveryNthFrame(FramesBetweenChecks))
            Check();
    }

    void Check()
    {
        var mesh = emissionMesh.IfExists();
        if (mesh is not null && mat is null && materialIndex >= 0 && materialIndex < mesh.Model.Pieces.Count)
            mat = mesh.Model.Pieces[materialIndex].Material;
        if (!SkyClock.IsNight)
        {
            if (mesh is not null)
                mat?.EmissionOn = false;
        }
        else if (mesh is not null && mat is not null && (!checkBill || !BillsManager.instance.HasElectricBill()))
            mat.EmissionOn = true;
    }
}
