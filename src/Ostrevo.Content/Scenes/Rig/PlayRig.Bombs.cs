/*
 * Gives the Character what it needs to throw, refill and set off bombs: prefabs, throw points, a
 * target mask and three buttons. The buttons call back into the Character or the Hub, and their
 * nodes are kept in the Character's fields so that it can swap them. The hero, the HUD and the Hub
 * must exist first.
 */
namespace Ostrevo.Content;

public sealed partial class PlayRig
{
    private void AddBombs()
    {
        (Character.GrenadeBombPrefab, Character.stickyBombPrefab) = (Bombs.Grenade, Bombs.Sticky);
        (Character.StickySoundPrefab, Character.detectionRadius) = (Bombs.Aftermath, Bombs.BlastRadius);
        Character.enemyLayerMask = LayerMask.Of(Layers.Enemy, Layers.Cars, Layers.ChaseCars);
        Character.StickyBombParent = Scene.Add("Thrown bombs");

        // Inside his capsule, so that a bomb never starts on the far side of a wall that he stands at.
        Character.throwPoint = HeroNode.AddChild("Throw point", new Vector3(0.12f, 1.6f, 0.1f));
        Character.FriesthrowPoint = HeroNode.AddChild("Throw point of the fries", new Vector3(0.12f, 1.5f, 0.1f));

        Character.BombThrowButton = Hud
            .Pockets.ActionButton("Throw", Icons.Bomb, Key.G, Character.ThrowStickyBomb)
            .Node;
        Character.BombCount = Character.BombThrowButton.Count("3", Palette.Accent, Palette.Ink);
        // This shares the G key and the pocket with the throw button, so it starts hidden and the
        // two should not show together.
        Character.BombAdButton = Hud
            .Pockets.ActionButton("Refill", Icons.Bomb, Key.G, Hub.Get3GrenadeByAd)
            .Node.Hidden();
        Character.BombAdButton.Icon(Icons.Video, 24f, Palette.Accent).At(Anchor.Right, x: 32f);
        Character.BlastButton = Hud
            .Chances.ActionButton("Blast", Icons.Explosion, Key.B, Character.BlastStickyBomb)
            .Node.Hidden();
        AddRewardPanel(RewardPanel.Grenades, Icons.Bomb, "Three bombs", "Throw them with G.");
    }

    /// <summary>
    /// The enum's number picks the slot in the Hub, so reordering RewardPanel moves the panels. The
    /// closing handler takes no index and serves whichever panel is open.
    /// </summary>
    private void AddRewardPanel(RewardPanel index, string icon, string title, string text)
    {
        var panel = Hub.RewardedPanels[(int)index] = Hud.Panels.Dialog(title, out var body, icon, width: 640f);
        panel.With(new FreezingPanel()).Get<Modal>().FreesPointer = false;
        body.Body(text);
        body.PrimaryButton("Continue", Hub.DeactiveRewardedPanel, Key.Enter);
    }
}
