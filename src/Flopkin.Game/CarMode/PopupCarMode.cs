namespace Flopkin.Game.CarMode;

/// <summary>The way into the car mode: the best distance so far, and the vehicles to choose from.</summary>
public sealed class PopupCarMode : Popup<PopupCarMode>
{
    public Label? BestDistance;

    public static PopupCarMode? Create()
    {
        var popup = Open();
        popup?.BestDistance?.Text = $"BestDistance: {Store.GetInt(CarSave.BestDistanceKey)}m";
        return popup;
    }

    public void SelectCar(string codeName)
    {
        Store.Set(CarSave.VehicleKey, codeName);
        TrackingManager.Instance.TrackingSampleChooseWithUser("Vehicle in minimode", codeName);
        Stage.Load(SceneNames.CarMode);
        PopupMenu.instance?.OnCloseBtnClick();
        OnCloseBtnClick();
    }

    public void ShowRewardToGetCar(string codeName) =>
        AdsManager.Instance.ShowRewardedAds("Get_Car_" + codeName, this, () => SelectCar(codeName));
}
