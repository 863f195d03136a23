namespace Forecourt.Game.Activities;

/// <summary>
/// How one of the player's cars is painted and fitted out. The committed values are the car's own and raise its resale
/// value; the preview values are what the garage's panel is trying on. The car always shows the latest change.
/// </summary>
public sealed partial class VehicleModify : Component
{
    const float OwnerlessPaintDelay = 2;

    /// <summary>The spring of the car's template, in the garage's units.</summary>
    public const float StockSuspension = 40;

    /// <summary>The wheels' stiffness for each unit of the garage's suspension slider.</summary>
    const float SpringPerUnit = 90 / StockSuspension;

    public Color color = Color.White;
    public float metallic;
    public float shininess;
    public int selectedRim;
    public int selectedSpoiler;
    public int selectedExtra;
    public string plateNumber = "";
    public float frontSuspension = StockSuspension;
    public float backSuspension = StockSuspension;
    public bool nitro;

    public Color previewColor = Color.White;
    public float previewMetallic;
    public float previewShininess;
    public int previewRim;
    public int previewSpoiler;
    public int previewExtra;
    public string previewPlateNumber = "";
    public float previewFrontSuspension = StockSuspension;
    public float previewBackSuspension = StockSuspension;
    public bool previewNitro;

    public Rim[] rims = [];
    public Entity[] spoilers = [];
    public Entity[] extras = [];
    public WorldText[] plateTexts = [];
    public StationCar.ColorTarget[] colorTargets = [];

    /// <summary>The car's own paint, shared by every painted part.</summary>
    public Material? mat;

    /// <summary>The axles whose springs the suspension sets, front first.</summary>
    public Axle[] axles = [];

    public CarStatus? carStatus;
    public PlayerCar? playerCar;

    /// <summary>One set of wheels' rims.</summary>
    public sealed record Rim(Entity[] gameObjects);

    protected override void Created()
    {
        // A car's paint is its own from the start, so that pricing and committing can always read it, and the colour
        // it was made in is its committed one: else the garage would charge for the car's own paint, and its first
        // visit would repaint it.
        var paint = MakeMaterial();
        (color, metallic, shininess) = (paint.Color, paint.Metallic, paint.Gloss);
        CopyToPreview();
        carStatus ??= Entity.Get<CarStatus>();
        playerCar ??= Entity.Get<PlayerCar>();
        Run(PaintOwnerless());
    }

    IEnumerable<Wait> PaintOwnerless()
    {
        yield return Wait.Seconds(OwnerlessPaintDelay);
        if (carStatus is { ownedByPlayer: true })
            yield break;
        metallic = Chance.Fraction();
        shininess = Chance.Fraction();
        OnChangeColor(Color.FromHsv(Chance.Fraction(), Chance.Fraction(), Chance.Fraction()), false);
    }

    public void OnChangeColor(Color c, bool preview)
    {
        if (preview)
            previewColor = c;
        else
            color = c;
        var paint = MakeMaterial();
        paint.Color = c;
        paint.Metallic = preview ? previewMetallic : metallic;
        paint.Gloss = preview ? previewShininess : shininess;
        foreach (var target in colorTargets)
            if (target.Paint != paint)
                target.Paint = paint;
    }

    public void OnChangeMetallic(float v, bool preview)
    {
        if (preview)
            previewMetallic = v;
        else
            metallic = v;
        MakeMaterial().Metallic = v;
        OnChangeColor(preview ? previewColor : color, preview);
    }

    public void OnChangeShininess(float v, bool preview)
    {
        if (preview)
            previewShininess = v;
        else
            shininess = v;
        MakeMaterial().Gloss = v;
        OnChangeColor(preview ? previewColor : color, preview);
    }

    public void OnChangeRim(int index, bool preview)
    {
        if (preview)
            previewRim = index;
        else
            selectedRim = index;
        for (var i = 0; i < rims.Length; i++)
            foreach (var part in rims[i].gameObjects)
                if (part.Exists())
                    part.Active = i == index;
    }

    public void OnChangeSpoiler(int index, bool preview)
    {
        if (preview)
            previewSpoiler = index;
        else
            selectedSpoiler = index;
        ShowOnly(spoilers, index);
    }

    public void OnChangeExtra(int index, bool preview)
    {
        if (preview)
            previewExtra = index;
        else
            selectedExtra = index;
        ShowOnly(extras, index);
    }

    public void OnChangedPlateNumber(string text, bool preview)
    {
        text ??= "";
        if (preview)
            previewPlateNumber = text;
        else
            plateNumber = text;
        foreach (var plate in plateTexts)
            plate.Text = text;
    }

    public void OnChangedSuspension(float value, int axle, bool preview)
    {
        if (axle == 0)
        {
            if (preview)
                previewFrontSuspension = value;
            else
                frontSuspension = value;
        }
        else if (preview)
            previewBackSuspension = value;
        else
            backSuspension = value;
        if (axle < axles.Length)
            axles[axle].Left.Spring = axles[axle].Right.Spring = value * SpringPerUnit;
    }

    public void OnChangedNitro(bool on, bool preview)
    {
        if (preview)
            previewNitro = on;
        else
            nitro = on;
        playerCar?.hasNitro = on;
    }

    /// <summary>Shows the committed look again, and forgets what was being tried on.</summary>
    public void ReturnAll()
    {
        OnChangeMetallic(metallic, false);
        OnChangeShininess(shininess, false);
        OnChangeColor(color, false);
        OnChangeRim(selectedRim, false);
        OnChangeSpoiler(selectedSpoiler, false);
        OnChangeExtra(selectedExtra, false);
        OnChangedPlateNumber(plateNumber, false);
        OnChangedSuspension(frontSuspension, 0, false);
        OnChangedSuspension(backSuspension, 1, false);
        OnChangedNitro(nitro, false);
        CopyToPreview();
    }

    /// <summary>Commits what is being tried on. The paint is read back from the car itself.</summary>
    public void ApplyAll()
    {
        var paint = MakeMaterial();
        (color, metallic, shininess) = (paint.Color, paint.Metallic, paint.Gloss);
        plateNumber = previewPlateNumber;
        selectedRim = previewRim;
        selectedSpoiler = previewSpoiler;
        selectedExtra = previewExtra;
        frontSuspension = previewFrontSuspension;
        backSuspension = previewBackSuspension;
        nitro = previewNitro;
        CopyToPreview();
    }

    public SaveManager.ModifySaveData GetModifyData() =>
        new()
        {
            color = color,
            metallic = metallic,
            shininess = shininess,
            rim = selectedRim,
            spoiler = selectedSpoiler,
            extra = selectedExtra,
            plateNumber = plateNumber,
            frontSuspension = frontSuspension,
            backSuspension = backSuspension,
            nitro = nitro,
        };

    /// <summary>Makes a saved record the car's committed and previewed look. A missing suspension keeps the car's own.</summary>
    public void SetModifyData(SaveManager.ModifySaveData record)
    {
        if (record.frontSuspension <= 0)
            record.frontSuspension = frontSuspension;
        if (record.backSuspension <= 0)
            record.backSuspension = backSuspension;
        (metallic, shininess) = (record.metallic, record.shininess);
        OnChangeColor(record.color, false);
        OnChangeRim(record.rim, false);
        OnChangeSpoiler(record.spoiler, false);
        OnChangeExtra(record.extra, false);
        OnChangedPlateNumber(record.plateNumber ?? "", false);
        OnChangedSuspension(record.frontSuspension, 0, false);
        OnChangedSuspension(record.backSuspension, 1, false);
        OnChangedNitro(record.nitro, false);
        CopyToPreview();
    }

    void CopyToPreview()
    {
        (previewColor, previewMetallic, previewShininess) = (color, metallic, shininess);
        (previewRim, previewSpoiler, previewExtra) = (selectedRim, selectedSpoiler, selectedExtra);
        previewPlateNumber = plateNumber;
        (previewFrontSuspension, previewBackSuspension) = (frontSuspension, backSuspension);
        previewNitro = nitro;
    }

    Material MakeMaterial()
    {
        if (mat is not null || colorTargets.Length == 0)
            return mat ??= new Material();
        mat = colorTargets[0].Paint.Copy();
        foreach (var target in colorTargets)
            target.Paint = mat;
        return mat;
    }

    static void ShowOnly(Entity[] parts, int index)
    {
        for (var i = 0; i < parts.Length; i++)
            if (parts[i].Exists())
                parts[i].Active = i == index;
    }
}
