/*
 * Builds one scene with 400 moving objects and a small interface, then times the frames it steps
 * through. Run creates everything before it starts the scene, and each measured call is one whole
 * frame of a sixtieth of a second. Wanderer keeps the bodies moving, so that physics and drawing
 * data go on changing throughout.
 */
using System.Numerics;
using CandyBlades.Platform;

namespace CandyBlades.Bench;

/// <summary>
/// The engine on its own: sprites that wander with bodies and colliders, trails, particles, a text,
/// routines on cached waits and an interface canvas; frame cost and bytes per frame once settled.
/// </summary>
public static class EngineSampleBench
{
    private sealed class Wanderer : Behaviour
    {
        /// <summary>
        /// One wait object is reused for every turn of this wanderer, so that the loop does not
        /// allocate a new one each half second and add to the bytes measured.
        /// </summary>
        private readonly WaitSeconds turn = new(0.5f);
        private RigidBody body = null!;

        protected override void OnStart()
        {
            body = GetComponent<RigidBody>()!;
            StartRoutine(Turn());
        }

        private System.Collections.IEnumerator Turn()
        {
            while (true)
            {
                // A fresh push of speed 3 in a random direction makes up for the drag on the body,
                // which would otherwise slow it down.
                body.Velocity = Random.OnUnitCircle * 3f;
                yield return turn;
            }
        }
    }

    public static (double MeanUs, double WorstUs, double BytesPerRun) Run()
    {
        var scene = new Scene("engine-sample", SceneServices.ForTests(), 3);
        var image = new Image(32, 32);
        Array.Fill(image.Pixels, (byte)255);
        var sprite = new Sprite(image, 32);
        var cam = scene.CreateObject("camera").AddComponent<Camera>();
        cam.OrthographicSize = 20;
        for (int i = 0; i < 400; i++)
        {
            GameObject go = scene.CreateObject("w" + i);
            go.Transform.LocalPosition = new Vector3(scene.Random.Range(-30f, 30f), scene.Random.Range(-30f, 30f), 0);
            go.AddComponent<SpriteRenderer>().Sprite = sprite;
            go.AddComponent<RigidBody>().LinearDrag = 0.5f;
            go.AddComponent<BoxCollider>().Size = Vector2.One;
            go.AddComponent<Wanderer>();
            // Of the 400 objects, 10 get a trail (0, 40, up to 360) and 4 get particles (0, 100,
            // 200 and 300); objects 0 and 200 have both.
            if (i % 40 == 0) go.AddComponent<TrailRenderer>();
            if (i % 100 == 0) go.AddComponent<ParticleSystem>().EmissionRate = 20;
        }
        scene.CreateObject("label").AddComponent<TextMesh>().Text = "Candy Blades";
        GameObject canvas = scene.CreateUiObject("canvas");
        canvas.AddComponent<Canvas>();
        var button = scene.CreateUiObject("button", canvas.Transform);
        button.AddComponent<UiImage>();
        button.AddComponent<Button>();
        scene.CreateUiObject("text", button.Transform).AddComponent<UiText>().Text = "Play";
        scene.Start();
        return Measure.Repeat(1200, 1200, () =>
        {
            // Step and EndFrame together make up one frame, so the cost measured includes both.
            scene.Step(1f / 60f);
            scene.EndFrame();
        });
    }
}
