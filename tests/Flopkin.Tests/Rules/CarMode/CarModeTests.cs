/*
 * Plays the car mode from start to finish with simulated input and checks driving, endings, saved
 * values, ads and menus. Start and the prepare callbacks write the chosen stage and vehicle to the
 * store before the scene opens, since the scene picks them up from there. The tests then hold
 * pedals or keys, run frames until something happens, and read the manager, the car, the store and
 * the texts on screen. Manager and Car look up the current run at every use, so a test that
 * restarts keeps the old manager in a variable.
 */
using Flopkin.Game.CarMode;

namespace Flopkin.Tests.Rules.CarMode;

public sealed class CarModeTests
{
    /// <summary>
    /// Pairs the three stages with every vehicle, so a new vehicle is tested on all of them without
    /// a change here.
    /// </summary>
    public static MatrixTheoryData<int, string> EveryStageAndVehicle => new([0, 1, 2], CarSave.Vehicles);

    private static CarModeManager Manager => CarModeManager.Instance;

    private static CarController Car => Manager.carController;

    [Theory]
    [MemberData(nameof(EveryStageAndVehicle))]
    public void A_careful_driver_reaches_the_goal(int stage, string vehicle)
    {
        using var game = Start(stage, vehicle);

        // The brake only eases the throttle, while letting go of both pedals would shut it.
        var framesAfterGoal = 0;
        game.RunUntil(() =>
        {
            // Above 0.55 the driver swaps gas for brake and swaps back below it, which holds the
            // speed near that value instead of flipping the car on a hill.
            var isFast = Car.movement > 0.55f;
            Manager.GasBtn(!isFast);
            Manager.BrakeBtn(isFast);
            framesAfterGoal += Manager.ReachGoal ? 1 : 0;
            return Manager.gameOverUI.IsActive;
        }, 200);

        Assert.True(game.Shows("Game Complete!!"), $"It ended after {Manager.Distance}m with {Car.Fuel} fuel.");
        Assert.InRange(Store.GetInt(CarSave.BestDistanceKey), 600, 700);

        // At the goal the result does not wait for the vehicle to coast.
        Assert.InRange(framesAfterGoal, 1, 2);
        // The four sounds must be among those played; others may be there as well.
        Assert.Superset(new HashSet<string> { "engine", "coin", "refuel", "cameraShutter" }, game.Feedback.Sounds.ToHashSet());
    }

    [Fact]
    public void The_left_key_brakes_slowly_then_reverses_at_half_throttle_but_never_behind_the_start()
    {
        using var game = Start();
        var engine = Manager.audio.Single(source => source.Clip.Name == "engine");

        game.HoldKey(Key.Left);
        // After 450 frames the car is already going backwards at less than half throttle, and 60
        // more take it to the limit of -0.5. The engine is heard in reverse too.
        game.RunFrames(450);
        Assert.InRange(Car.movement, -0.25f, -0.2f);
        Assert.True(engine.IsPlaying);

        game.RunFrames(60);
        Assert.Equal(-0.5f, Car.movement);
        game.RunSeconds(3);
        // Set back at every step, so that a step's worth of motion is all that shows.
        Assert.Equal(Car.StartPos.X, Car.Transform.Position.X, 0.25f);
        // The distance shown does not go below zero behind the start.
        Assert.True(game.Shows("0m"));

        game.ReleaseKey(Key.Left);
        game.RunFrames(1);
        // Letting go of the key shuts the throttle and silences the engine within one frame.
        Assert.Equal((0f, false), (Car.movement, engine.IsPlaying));
    }

    /// <summary>
    /// Full throttle without care must end in a crash. A vehicle that came to rest on its tail
    /// would leave isDie false until the limit of 90 runs out.
    /// </summary>
    [Theory]
    [InlineData(1, "MonsterTruck")]
    [InlineData(2, "MonsterTruck")]
    [InlineData(2, "Car")]
    public void A_careless_driver_ends_on_his_head_and_not_stuck_on_his_tail(int stage, string vehicle)
    {
        using var game = Start(stage, vehicle);

        game.HoldKey(Key.Right);
        Assert.True(game.RunUntil(() => Manager.isDie, 90));

        Assert.Contains("crack", game.Feedback.Sounds);
    }

    [Theory]
    [InlineData(1, "Mars", 0xdcaaaa)]
    [InlineData(2, "Cave", 0)]
    [InlineData(3, null, 0)]
    public void The_stored_number_picks_the_stage_and_its_background(int stage, string? shown, uint background)
    {
        using var game = Start(stage);

        // SingleOrDefault also fails the test if two stages are present at once. Number 3 is past
        // the last stage, so none is shown and the background is black.
        Assert.Equal(shown, Stage.Roots.Select(root => root.Object.Name).SingleOrDefault(CarSave.Stages.Contains));
        Assert.Equal(Color.FromRgb(background), Camera.Main.BackgroundColor);
    }

    [Fact]
    public void Without_the_cans_the_fuel_runs_out()
    {
        using var game = Start();
        // Only the pickups named "Fuel" go; the coins stay.
        Stage.FindAll<CollidingObject>().FindAll(pickup => pickup.Object.Name == "Fuel").ForEach(can => can.Object.Destroy());

        game.HoldKey(Key.Right);
        Assert.True(game.RunUntil(() => game.Shows("LOW FUEL!"), 10));
        Assert.True(game.RunUntil(() => game.Shows("Game Over"), 8));

        // The last step may take the fuel a little below zero, but no further than -1.
        Assert.InRange(Car.Fuel, -1, 0);
        Assert.True(game.Shows($"New Best Distance : {Manager.Distance}m"));
        // At least one obstacle was hit on the way and has its visuals switched off.
        Assert.Contains(Stage.FindAll<ObjImpact>(), obstacle => !obstacle.visuals.IsActive);
    }

    [Fact]
    public void Landing_on_the_head_ends_the_run_and_keeps_a_better_record()
    {
        using var game = Start();
        Store.Set(CarSave.BestDistanceKey, 500);
        // Upside down and 3 units up, the car falls on its head close to the start, so its
        // distance stays far below the stored 500.
        Car.Transform.LocalPose = new Pose(new Vector2(0, 3), 180, Vector2.One);

        Assert.True(game.RunUntil(() => game.Shows("Game Over"), 4));

        Assert.Equal($"Distance : {Manager.Distance}m", Manager.totaldistanceText.Text);
        Assert.Equal(500, Store.GetInt(CarSave.BestDistanceKey));
    }

    [Theory]
    [InlineData("Replay")]
    [InlineData("Menu")]
    [InlineData(null)]
    public void A_runs_coins_are_kept_however_it_is_left(string? button)
    {
        using var game = Start();
        // Kept in a variable because Manager gives the new run after a replay.
        var first = Manager;
        game.Hold("Gas");
        Assert.True(game.RunUntil(() => first.Distance > 26, 8));
        game.Release();
        // Opens the pause panel, which stops time. The coins have to be saved from this state,
        // whichever way the run is left.
        game.Strike(Key.Escape);

        if (button is null)
            game.Engine.Quit();
        else
            game.Click($"PausePanel/{button}");
        game.RunFrames(2);

        Assert.Equal(45, Store.GetInt(CarSave.MoneyKey));
        // Quitting leaves the paused run in place with time at 0. Both buttons replace the run and
        // must set time going again, or the next scene would stand still.
        Assert.Equal((button is null, button is null ? 0 : 1), (first.Exists(), Time.Scale));
    }

    public enum Interstitial { None, Shown, FailsToShow }

    [Theory]
    [InlineData(Interstitial.None)]
    [InlineData(Interstitial.Shown)]
    [InlineData(Interstitial.FailsToShow)]
    public void Replay_starts_a_new_run_after_the_interstitial_or_at_once_without_one(Interstitial interstitial)
    {
        using var game = Start();
        // With no format served there is no ad to show, and the replay starts at once. Otherwise
        // the ad has to be loaded before the button is clicked, as the replay does not wait for
        // one to arrive.
        if (interstitial != Interstitial.None)
        {
            game.Ads.Served.Add(AdFormat.Interstitial);
            game.Ads.Load(AdFormat.Interstitial);
            game.Ads.FailsNextShow = interstitial == Interstitial.FailsToShow;
        }

        var first = Manager;
        game.Strike(Key.Escape);
        game.Click("PausePanel/Replay");
        game.RunFrames(2);
        if (interstitial == Interstitial.Shown)
        {
            // The old run stays until the ad is closed. If the ad fails to show, nobody can close
            // it, so the replay must go on by itself.
            Assert.True(first.Exists());
            game.Ads.CloseEarly();
            game.RunFrames(2);
        }

        Assert.False(first.Exists());
        Assert.Equal((0, 1f), (Manager.Distance, Time.Scale));
    }

    /// <summary>
    /// The number 1 stands for the motorcycle. An unknown name and a number past the end both fall
    /// back to the car.
    /// </summary>
    [Theory]
    [InlineData("MonsterTruck", "MonsterTruck")]
    [InlineData(1, "Motorcycle")]
    [InlineData("Hovercraft", "Car")]
    [InlineData(7, "Car")]
    public void The_stored_vehicle_is_a_name_or_a_number(object stored, string driven)
    {
        using var game = new TestGame(SceneNames.CarMode, prepare: () =>
        {
            // The two branches call different overloads, so the value is stored as the kind it
            // came in: an int stays an int and is not saved as text.
            if (stored is int number)
                Store.Set(CarSave.VehicleKey, number);
            else
                Store.Set(CarSave.VehicleKey, (string)stored);
        });

        Assert.Equal(driven, Car.Object.Name);
    }

    [Fact]
    public void The_truck_takes_a_whole_ad_and_the_menu_can_be_left_and_come_back_to()
    {
        using var game = TestGame.AtMenu();
        game.Click("CarMode");
        Assert.True(game.Shows("BestDistance: 0m"));
        game.Click("MonsterTruck/Drive");
        // Closing the ad early earns nothing, so the menu stays open and Drive can be clicked
        // again. Only the ad watched to its end starts the truck.
        game.Ads.CloseEarly();
        game.RunSeconds(1);
        game.Click("MonsterTruck/Drive");
        game.Ads.WatchToEnd();
        game.RunFrames(3);
        Assert.Equal("MonsterTruck", Car.Object.Name);

        game.Click("Pause");
        game.Click("PausePanel/Menu");
        game.RunSeconds(0.5f);
        game.Click("CarMode");
        game.Click("Car/Drive");
        game.RunFrames(3);
        // The first run was left while paused, so a time scale of 1 shows that the pause did not
        // leak into the second.
        Assert.Equal(("Car", 1f), (Car.Object.Name, Time.Scale));
        Assert.Empty(PopupManager.Instance.ActivePopups);
    }

    [Fact]
    public void The_stage_menu_charges_only_for_what_it_unlocks()
    {
        using var game = new TestGame(SceneNames.CarMenu);
        var menu = game.Find<MainMenu>("StageMenu");
        // The purchase on this stage does not go through, and the 5000 from the first visit stay
        // untouched.
        ScrollTo(2);
        menu.Purchase();
        Assert.Equal(5000, Store.GetInt(CarSave.MoneyKey));

        ScrollTo(1);
        game.Click("Start");
        game.Click("Buy");
        // Repeats the purchase straight after Buy, and once more below after a change of tab. In
        // all 4000 leave the 5000, so the repeats cost nothing.
        menu.Purchase();
        game.Click("StageTab");
        ScrollTo(1);
        menu.Purchase();
        Assert.Equal((1000, 0), (Store.GetInt(CarSave.MoneyKey), Store.GetInt("Stage_Mars")));

        ScrollTo(0);
        game.Click("Start");
        game.RunSeconds(1);
        Assert.Equal("Motorcycle", Car.Object.Name);

        void ScrollTo(int index)
        {
            // Half a second lets the scroll come to rest on the stage before the test acts on it.
            menu.ScrollTo(index);
            game.RunSeconds(0.5f);
        }
    }

    /// <summary>
    /// The balance is raised to 5000 and not added to: 45 becomes 5000 rather than 5045, and 7000
    /// is left as it is.
    /// </summary>
    [Theory]
    [InlineData(45, 5000)]
    [InlineData(7000, 7000)]
    public void A_first_visit_to_the_stage_menu_gives_money_and_takes_none(int earned, int balance)
    {
        using var game = new TestGame(SceneNames.CarMenu, prepare: () => Store.Set(CarSave.MoneyKey, earned));

        Assert.Equal(balance, Store.GetInt(CarSave.MoneyKey));
    }

    /// <summary>
    /// The callback runs ahead of the scene. Values set after the constructor returns would come
    /// too late to choose the stage or the vehicle.
    /// </summary>
    private static TestGame Start(int stage = 0, string vehicle = "Car") => new(SceneNames.CarMode, prepare: () =>
    {
        Store.Set(CarSave.StageKey, stage);
        Store.Set(CarSave.VehicleKey, vehicle);
    });
}
