/*
 * Lets the player change one body part of the mod in the editor: its picture, scale, flags,
 * material, weight and resistance. SetCurrentBodypartsMod selects a part and fills most of the
 * controls from it; most Set methods then carry a control's value into that part's childData.
 * Those edits stay in the model until SaveMod gathers them. A new picture comes through
 * LoadTextureChild, which goes on to SetSprite and from there to SetSizeTexture.
 */
using System.Globalization;

namespace Flopkin.Game.Creator;

// The selected body part. Its controls do nothing while there is none.
public sealed partial class ScreenCreator
{
    public Slider sliderSizeTexture = null!;
    public Toggle IsWeakness = null!, IsBurn = null!, IsCorrosive = null!;
    public TextField WeightInput = null!, ResistanceInput = null!;
    public DropDown dropdownTypeMaterial = null!, dropdownTypeCollider = null!;
    public TextField XInput = null!, YInput = null!, WidthInput = null!, HeightInput = null!;
    public readonly Signal<ChildDataPrefabs> PartSelected = new();

    public ChildDataPrefabs? ChildDataPrefabs { get; private set; }

    public ChildDataMod? currentChildDataMod => ChildDataPrefabs?.childData;

    /// <summary>
    /// The mod's ID is in the key, so two mods with a part of the same code name keep separate
    /// pictures.
    /// </summary>
    public string? GetCodeNameChild => currentChildDataMod is { } part ? GetCodeNameChildData(part.CodeName) : null;

    /// <summary>The key of a part's picture in the texture cache.</summary>
    public string GetCodeNameChildData(string code) => code + CurrentData?.ModID;

    public Texture? LoadPhotoDefault(TextureSave? textureSave) => photoManager.LoadPhotoSave(textureSave);

    /// <summary>A sprite of the texture cached under the key, at so many pixels a unit, which is now cached there too.</summary>
    public Sprite? SetSizeTextureChild(float pixelScale, string key, Rect rect) =>
        GUIManager.Instance.GetTexture2D(key) is { } texture ? SetSizeTextureChild(pixelScale, key, rect, texture) : null;

    public Sprite SetSizeTextureChild(float pixelScale, string key, Rect rect, Texture texture)
    {
        var sprite = new Sprite(texture, pixelScale, rect: rect);
        GUIManager.Instance.AddOrChangeSpriteCache(key, sprite);
        return sprite;
    }

    /// <summary>
    /// A selection already made is kept, and a mod without parts leaves nothing selected.
    /// </summary>
    public void SelectedFirst()
    {
        if (ChildDataPrefabs is null && CurrentDataSetupPrefab?.dataSetupMod.bodyparts.Values.FirstOrDefault() is { } first)
            SetCurrentBodypartsMod(first);
    }

    public void SetCurrentBodypartsMod(ChildDataMod part)
    {
        // A part that the model does not have leaves the old selection and its controls as they
        // were.
        if (CurrentDataSetupPrefab?.GetChildPrefabs(part.CodeName) is not { } selected)
            return;

        ChildDataPrefabs = selected;
        sliderSizeTexture.Value = part.PixelsPerUnit();
        (IsWeakness.IsOn, IsBurn.IsOn, IsCorrosive.IsOn) = (part.isWeakness, part.isBurn, part.isCorrosive);
        dropdownTypeMaterial.Value = (int)part.TypeMaterial;
        ShowNumbers(part);
        CameraCreator.Instance.SetTarget(selected.Transform.Position.X, selected.Transform.Position.Y);
        // Raised last, so that listeners find the new selection in place and its controls filled.
        PartSelected.Raise(selected);
    }

    public void LoadTextureChild()
    {
        if (currentChildDataMod is not { } part || GetCodeNameChild is not { } key)
            return;

        // The key and the part are fixed before the wait, so the picture lands on the part it was
        // asked for.
        photoManager.PickPhotoGallery(key, _ =>
        {
            // The player may have clicked another part while the file dialog was open.
            SetCurrentBodypartsMod(part);
            if (GUIManager.Instance.GetOrCreateSpriteMod(key) is { } sprite)
                SetSprite(sprite);
        });
    }

    public void SetSprite(Sprite sprite)
    {
        ChildDataPrefabs?.Sprite.Sprite = sprite;
        currentChildDataMod?.TextureRes = photoManager.MakeSavePhoto(sprite.Texture);
        SetSizeTexture();
    }

    /// <summary>The slider counts pixels to a unit, so a larger value draws the picture smaller.</summary>
    public void SetSizeTexture()
    {
        if (ChildDataPrefabs is not { Sprite.Sprite: { } shown } part)
            return;

        part.childData.ScaleTexture = sliderSizeTexture.Value;
        // Texture and rect stay the same: a picture 100 pixels wide spans 2 units at 50 and 1 unit
        // at 100.
        part.Sprite.Sprite = new Sprite(shown.Texture, sliderSizeTexture.Value, rect: shown.Rect);
    }

    public void SetIsWeakness() => currentChildDataMod?.isWeakness = IsWeakness.IsOn;

    public void SetIsBurn() => currentChildDataMod?.isBurn = IsBurn.IsOn;

    public void SetIsCorrosive() => currentChildDataMod?.isCorrosive = IsCorrosive.IsOn;

    /// <summary>
    /// The dropdown is set by the enum's number but read back by its option's text, so the options
    /// must stand in the order of those numbers.
    /// </summary>
    public void SetTypeMaterial() =>
        currentChildDataMod?.TypeMaterialString = dropdownTypeMaterial.Options[dropdownTypeMaterial.Value];

    public void SetWeight()
    {
        if (ChildDataPrefabs is not { } part)
            return;
        // Text that is no valid amount leaves the weight alone. With limits of 1 and 10, an entry
        // of 25 is stored as 10.
        if (ReadAmount(WeightInput) is { } weight)
            part.childData.Weight = Math.Clamp(weight, part.MinWeight, part.MaxWeight);
        // Shown again even when nothing was stored, so that a refused or clamped entry does not
        // stay in the box.
        ShowNumbers(part.childData);
    }

    public void SetResistanceInput()
    {
        if (currentChildDataMod is not { } part)
            return;

        part.Resistance = ReadAmount(ResistanceInput) ?? part.Resistance;
        ShowNumbers(part);
    }

    /// <summary>
    /// Goes from the part to the controls and stores nothing.
    /// </summary>
    public void SetCollider()
    {
        if (currentChildDataMod is not { } part)
            return;

        dropdownTypeCollider.Value = (int)part.ColliderType;
        (XInput.Text, YInput.Text) = (AsText(part.ColliderPos.X), AsText(part.ColliderPos.Y));
        (WidthInput.Text, HeightInput.Text) = (AsText(part.ColliderSize.X), AsText(part.ColliderSize.Y));
    }

    /// <summary>Null for anything but a finite number that is not negative.</summary>
    private static float? ReadAmount(TextField field) =>
        float.TryParse(field.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount) && float.IsFinite(amount)
        && !float.IsNegative(amount)
            ? amount
            : null;

    /// <summary>
    /// Written the way ReadAmount reads it: 1.5 keeps its point even where the system's language
    /// uses a comma.
    /// </summary>
    private static string AsText(float number) => number.ToString(CultureInfo.InvariantCulture);

    private void ShowNumbers(ChildDataMod part) =>
        (WeightInput.Text, ResistanceInput.Text) = (AsText(part.Weight), AsText(part.Resistance));
}
