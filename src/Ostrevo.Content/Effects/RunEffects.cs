/*
 * Builds two looping particle effects for a sprint, each hung on a node the caller supplies so
 * that it follows that node. Both methods return the new node inactive, and the caller switches it
 * through Active.
 */
namespace Ostrevo.Content;

/// <summary>What shows that the hero sprints. Both start hidden.</summary>
public static class RunEffects
{
    /// <summary>
    /// The sound source sits on the same node with PlayOnEnable, so activating the node starts the
    /// sprint sound along with the dust.
    /// </summary>
    public static Node Dust(Node feet) =>
        feet.AddChild(new Node("Sprint dust") { Active = false, LocalPosition = Vector3.Up * 0.1f })
            .With(
                new ParticleEmitter
                {
                    Material = EffectMaterials.Smoke,
                    Loops = true,
                    Rate = 22f,
                    Shape = EmitterShape.Cone(new Vector3(0f, 0.6f, -1f), 35f, radius: 0.2f),
                    Lifetime = (0.25f, 0.45f),
                    Speed = (0.6f, 1.4f),
                    Size = (0.25f, 0.45f),
                    Colour = Palette.Trim.WithAlpha(0.4f),
                    SizeOverLife = new Curve((0f, 0.5f), (1f, 1.4f)),
                    ColourOverLife = EffectMaterials.FadeOut,
                },
                new SoundSource { Clip = BodySounds.Sprint, PlayOnEnable = true }
            );

    /// <summary>Streaks that rush past a camera, round the edge of its picture.</summary>
    public static Node SpeedLines(Node camera)
    {
        var lines = camera.AddChild(new Node("Speed lines") { Active = false });
        for (int spoke = 0; spoke < 4; spoke++)
        {
            // Spokes 0 to 3 give (-1, -1), (1, -1), (-1, 1) and (1, 1), one emitter per corner. A
            // streak lives 0.22 at speed 14, about 3.1 units, so from 4.5 ahead it ends roughly
            // 1.4 short of the camera.
            var (across, up) = (spoke % 2 * 2 - 1, spoke / 2 * 2 - 1);
            lines
                .AddChild("Corner", new Vector3(across * 2.4f, up * 1f, 4.5f))
                .Add(
                    new ParticleEmitter
                    {
                        Material = EffectMaterials.Smoke,
                        Loops = true,
                        Local = true,
                        Rate = 9f,
                        Shape = EmitterShape.Box(new Vector3(1.6f, 2f, 1f), -Vector3.Forward),
                        Lifetime = 0.22f,
                        Speed = 14f,
                        Size = 0.025f,
                        Stretch = 0.07f,
                        Colour = Palette.Text.WithAlpha(0.5f),
                    }
                );
        }
        return lines;
    }
}
