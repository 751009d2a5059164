/*
 * Places the helicopter at its pad and wires the change between walking and flying.
 * HelicopterControlSwitch, on the hub's node, is given the controls and cameras of both sides, and
 * the Fly and Get out buttons call the same swap on it. The hub, HUD, main camera, minimap and
 * markers must exist first.
 */
namespace Ostrevo.Content;

public sealed partial class PlayRig
{
    /// <summary>Parks the helicopter. Wherever the player gets out of it, he is back beside this pad.</summary>
    public void AddHelicopter(Pose pad)
    {
        var craft = new HelicopterRig(this, pad);
        craft.Node.ShowOnMap(Icons.Helicopter, Palette.Stamina, clings: false);
        var dropPoint = Hub.Node.AddChild("Drop point");
        // The offset is taken in the pad's own axes: an unturned pad at (100, 0, 50) gives (93, 0,
        // 50). The point hangs on the hub, not the craft, so it stays put when the helicopter
        // flies off.
        dropPoint.LocalPose = pad * new Pose(new Vector3(-7f, 0f, 0f), yaw: 90f);
        var swap = Hub.HelicopterControlSwitch = Hub.Node.Add(
            new HelicopterControlSwitch
            {
                PlayerCamera = MainCamera,
                PlayerControls = Hud.OnFoot,
                Helicopter = craft.Helicopter,
                ControlPanel = craft.Panel,
                HelicopterCamera = craft.Camera.Eye,
                HelicopterCameraRig = craft.Camera.Node,
                HelicopterControls = craft.Controls,
                Minimap = Minimap,
                Markers = Markers,
                PlayerDropPos = dropPoint,
            }
        );
        craft
            .Node.AddChild(new Node("Boarding zone") { Tag = Tags.CarPart, Layer = Layers.Seats })
            .With(new SphereCollider { IsTrigger = true, Radius = 4.5f }, new HelicopterPick());

        Hub.HelicopterPickBtn = Hud
            .Chances.ActionButton("Fly", Icons.Helicopter, Key.E, swap.SwapHelicopterControl)
            .Node.Hidden();
        Hub.HelicopterDropBtn = craft
            .Extras.ActionButton("Get out", Icons.Walk, Key.E, swap.SwapHelicopterControl)
            .Node.Hidden();
    }
}
