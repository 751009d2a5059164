namespace Ostrevo.Content;

public static partial class CityScene
{
    /// <summary>The shop, and a few guns to try for whoever strays from the streets.</summary>
    private static void AddGuns(Scene scene)
    {
        WeaponShop.AddDoorstep(scene);
        scene.Add(GunPickup.At(Places.MarketSquare + new Vector3(0f, 0f, 5f), GunModels.MachinePistol));
        scene.Add(GunPickup.At(Places.Quay + new Vector3(12f, 0f, 12f), GunModels.Shotgun));
        scene.Add(GunPickup.At(Places.Helipad.ToWorld(new Vector3(9f, 0f, 9f)), GunModels.Ak47));
    }
}
