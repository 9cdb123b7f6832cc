/*
 * Assembles a customer from the shared meshes as a tree of joints, and gives it an Animator whose
 * clips are plain methods. The constructor builds from the hips outwards, since each part needs
 * its parent, then calls Moves and bundles everything in a ClientVisual. A clip method gets its
 * share of the clip's time, from 0 to 1, and turns or shifts the joints from their resting pose.
 * Because most changes add to what is there, the clips count on each pose starting from rest, and
 * a newly animated joint must join the list in AddBones.
 */
namespace Spindle.Content;

/// <summary>A character put together as a jointed toy, with all the ways it moves. Each clip is a pose for a share of its time.</summary>
public sealed class Puppet
{
    private const float Scale = 1;
    private const float HipHeight = 1.62f;
    private const float BubbleHeight = 6.55f;
    private const float Fade = 0.2f;

    /// <summary>Hanging arms stand this many degrees off the body.</summary>
    private const float ArmsAtRest = 13;

    /// <summary>
    /// Enum.GetValues sorts by value, so the index of each material is the number of its dye, as
    /// Part expects. Every puppet has a set of its own, so that customers can differ in colour.
    /// </summary>
    private readonly Material[] dyes = [.. Enum.GetValues<Dye>().Select(NewMaterial)];
    private readonly Transform body, chest, head, eyes, smile, laugh, leftArm, rightArm, leftLeg, rightLeg;

    public Puppet(Character character)
    {
        var root = Props.Node(character.Name);
        var size = Props.Node("Size", root.Transform).Transform;
        size.LocalScale = new Vector3(Scale * character.Size);

        body = Props.Node("Body", size, new Vector3(0, HipHeight, 0)).Transform;
        leftLeg = Part("Leg", body, Anatomy.Leg, Dye.Trousers, new(-0.32f, 0, 0));
        rightLeg = Part("Leg", body, Anatomy.Leg, Dye.Trousers, new(0.32f, 0, 0));
        chest = Part("Torso", body, Anatomy.Torso, Dye.Shirt);
        Trim("Outfit", chest, character.Outfit, Dye.None);
        leftArm = Arm(-1);
        rightArm = Arm(1);

        head = Props.Node("Neck", chest, new Vector3(0, 1.75f, 0), new Vector3(6, 0, 0)).Transform;
        var face = Part("Head", head, Anatomy.Head, Dye.Skin, new(0, 0.62f, 0));
        Trim("Hair", face, character.Hair, Dye.Hair);
        Trim("Headwear", face, character.Headwear, Dye.None);
        eyes = Trim("Eyes", face, Anatomy.Eyes, Dye.None, new(0, 0.07f, 0));
        // The mouth point on the face is at z = -0.698. The factors 1.02 and 1.05 bring smile and
        // laugh out to about -0.712 and -0.733, clear of the skin.
        smile = Trim("Smile", face, Anatomy.Smile, Dye.None, Anatomy.OnFace(0, -0.3f) * 1.02f);
        laugh = Trim("Laugh", face, Anatomy.Laugh, Dye.None, Anatomy.OnFace(0, -0.3f) * 1.05f);
        // Done before Moves lists the bones, so that a hidden laugh is part of the resting pose;
        // Beam swaps it with the smile.
        laugh.LocalScale = Vector3.Zero;

        var torso = chest.Object.Require<MeshRenderer>();
        // The torso holds the full set in the order of Dye, though its own mesh is the shirt.
        // ClientVisual gets this renderer, and with it every dye.
        torso.Materials = dyes;
        Visual = root.Add(new ClientVisual
        {
            m_ClientShape = OrderBubble.Build(root.Transform, BubbleHeight),
            m_Animator = root.Add(Moves(character.Tempo)),
            m_Renderer = torso,
            m_Face = face.Object.Require<MeshRenderer>(),
            m_Beard = character.Beard is { } beard ? Trim("Beard", face, beard(), Dye.Hair).Object.Require<MeshRenderer>() : null,
        });
    }

    public ClientVisual Visual { get; }

    /// <summary>No shadow falls on a face, and skin has a warmth of its own: both keep a customer from looking grim.</summary>
    private static Material NewMaterial(Dye dye) => new(Shader.Lit)
    {
        Name = dye.ToString(),
        ReceivesShadows = dye is Dye.Shirt or Dye.Trousers,
        Emission = dye == Dye.Skin ? new Color(0.1f, 0.06f, 0.04f) : default,
    };

    /// <summary>
    /// Whole numbers of cycles start and end at 0, so a looping clip joins up without a jerk.
    /// </summary>
    private static float Wave(float share, float cycles = 1) => MathF.Sin(share * cycles * MathF.Tau);

    /// <summary>Rises to 1 after <paramref name="from"/>, and is back at 0 by <paramref name="to"/>.</summary>
    private static float Spell(float share, float from, float to, float ramp = 0.08f) =>
        Maths.SmoothStep(from, from + ramp, share) * Maths.SmoothStep(to, to - ramp, share);

    /// <summary>
    /// Turns on from the present rotation, so resting angles are kept and several calls in one pose
    /// add up.
    /// </summary>
    private static void Turn(Transform joint, float x, float y, float z) => joint.LocalRotation *= Rotations.Euler(x, y, z);

    private Transform Part(string name, Transform parent, Mesh mesh, Dye dye, Vector3 position = default) =>
        Props.Model(name, parent, mesh, dyes[(int)dye], position).Transform;

    /// <summary>A part too small to need a shadow.</summary>
    private Transform Trim(string name, Transform parent, Mesh mesh, Dye dye, Vector3 position = default) =>
        Part(name, parent, mesh, dye, position).With(part => part.Object.Require<MeshRenderer>().CastsShadow = false);

    /// <summary>
    /// The side is -1 for left and 1 for right, and sets both the shoulder's place and the way the
    /// arm leans out.
    /// </summary>
    private Transform Arm(int side)
    {
        var arm = Part("Arm", chest, Anatomy.Sleeve, Dye.Shirt, new(side * 0.68f, 1.36f, 0));
        arm.LocalEulerAngles = new Vector3(0, 0, side * ArmsAtRest);
        Trim("Hand", arm, Anatomy.Hand, Dye.Skin);
        return arm;
    }

    private Animator Moves(float tempo)
    {
        // The tempo scales every clip: a look around of 7 seconds takes about 8.3 at 0.84.
        var moves = new Animator { Speed = tempo }
            .AddBones(body, chest, head, eyes, smile, laugh, leftArm, rightArm, leftLeg, rightLeg)
            .AddState("Stand", 0, _ => { });
        AddClip("Walk", 0.55f, Walk);
        AddClip("Sad", 2.4f, Sulk, loop: false);
        // A null source means from any state. Taking a trigger uses it up, whereas the walk
        // follows a flag and ends when that is cleared. Sad doesn't loop and goes back to Stand
        // without a condition.
        moves.AddTransition(null, "Sad", animator => animator.TakeTrigger(ClientVisual.Sad), Fade)
            .AddTransition(null, "Walk", animator => animator.GetBool(ClientVisual.Walk), Fade / 2)
            .AddTransition("Walk", "Stand", animator => !animator.GetBool(ClientVisual.Walk), Fade)
            .AddTransition("Sad", "Stand", fade: Fade);

        Action<float>[] joys = [Cheer, Clap];
        foreach (var (index, clip) in joys.Index())
        {
            // The index must be tested before the trigger is taken. The other way round, the test
            // for clip 0 would use up a trigger meant for clip 1.
            var state = $"Happy {index}";
            AddClip(state, 0.7f, clip).AddTransition(null, state,
                animator => animator.GetInt(ClientVisual.HappyIndex) == index && animator.TakeTrigger(ClientVisual.Happy), Fade);
        }

        Action<float>[] idles = [LookAround, Rock, Greet];
        foreach (var (index, clip) in idles.Index())
        {
            // The idles last 7, 8 and 9 seconds and start only from Stand, so a walking or
            // cheering customer doesn't drift into one.
            var state = $"Idle {index}";
            AddClip(state, 7 + index, clip)
                .AddTransition("Stand", state, animator => animator.GetInt(ClientVisual.IdleIndex) == index, Fade);
        }

        return moves;

        // Dividing by the length gives poses a share of the clip, so a clip's duration can change
        // without touching its pose.
        Animator AddClip(string state, float seconds, Action<float> pose, bool loop = true) =>
            moves.AddState(state, seconds, time => pose(time / seconds), loop);
    }

    private void Breathe(float share)
    {
        var breath = Wave(share, 3);
        chest.LocalScale = new Vector3(1, 1 + 0.012f * breath, 1);
        SpreadArms(2 * breath);

        // Two blinks a clip, each 0.025 of it, or about 0.18 seconds in a clip of 7. At the height
        // of a blink the eyes keep a tenth of their height.
        var blink = Spell(share, 0.3f, 0.325f, 0.012f) + Spell(share, 0.8f, 0.825f, 0.012f);
        eyes.LocalScale = new Vector3(1, 1 - 0.9f * blink, 1);
    }

    /// <summary>
    /// The signs differ because the arms lean opposite ways, so positive degrees move both away
    /// from the body, on top of the 13 at rest.
    /// </summary>
    private void SpreadArms(float degrees, float forward = 0)
    {
        Turn(leftArm, forward, 0, -degrees);
        Turn(rightArm, forward, 0, degrees);
    }

    /// <summary>
    /// Sets the scales outright, so it would undo a blink from Breathe; the clips that use it don't
    /// breathe.
    /// </summary>
    private void Beam()
    {
        (smile.LocalScale, laugh.LocalScale) = (Vector3.Zero, Vector3.One);
        eyes.LocalScale = new Vector3(1.15f, 0.6f, 1);
    }

    private void LookAround(float share)
    {
        Breathe(share);
        // Reaches 1 between shares 0.23 and 0.34 and -1 between 0.63 and 0.74, so the head looks
        // 30 degrees one way, then the other, with the chest following by 8.
        var glance = Spell(share, 0.15f, 0.42f) - Spell(share, 0.55f, 0.82f);
        Turn(head, 6 * Math.Abs(glance), 30 * glance, 0);
        Turn(chest, 0, 8 * glance, 0);
    }

    private void Rock(float share)
    {
        Breathe(share);
        Turn(chest, 0, 0, 3.5f * Wave(share, 4));
        // The head trails the chest by 0.03 of the clip, about a quarter of a second in 8, which
        // makes the sway look loose.
        Turn(head, 0, 0, 6 * Wave(share - 0.03f, 4));
        SpreadArms(-4, forward: -22);
    }

    private void Greet(float share)
    {
        Breathe(share);
        var raised = Spell(share, 0.12f, 0.42f, 0.05f);
        // With the 13 degrees at rest the arm stands at 135 and waves 16 either way. Multiplying
        // by the raise keeps the waving out of the lowered arm.
        Turn(rightArm, 0, 0, raised * (122 + 16 * Wave(share, 16)));
        Turn(head, 0, 0, 8 * raised);
    }

    private void Walk(float share)
    {
        var stride = Wave(share);
        // The body is highest, by 0.13, as the legs pass each other, and back at hip height when
        // they are furthest apart.
        body.LocalPosition += Vector3.UnitY * 0.13f * (1 - Math.Abs(stride));
        Turn(leftLeg, 34 * stride, 0, 0);
        Turn(rightLeg, -34 * stride, 0, 0);
        Turn(leftArm, -38 * stride, 0, 0);
        Turn(rightArm, 38 * stride, 0, 0);
        Turn(chest, -4, 6 * stride, 0);
    }

    private void Cheer(float share)
    {
        // Half a sine wave, 0 at both ends, so each repeat begins and lands on the ground.
        var hop = MathF.Sin(share * MathF.PI);
        Beam();
        body.LocalPosition += Vector3.UnitY * 0.6f * hop;
        SpreadArms(105 + 35 * hop);
        Turn(head, 8 * hop, 0, 0);
    }

    private void Clap(float share)
    {
        Beam();
        body.LocalPosition += Vector3.UnitY * 0.08f * Math.Abs(Wave(share));
        // The arms swing between 7 degrees outwards and 29 inwards, counting the 13 at rest, which
        // makes two claps a clip.
        SpreadArms(-24 + 18 * Wave(share, 2), forward: 100);
        Turn(head, 0, 0, 9 * Wave(share));
    }

    private void Sulk(float share)
    {
        Turn(smile, 0, 0, 180);
        eyes.LocalScale = new Vector3(1, 0.55f, 1);
        Turn(chest, -7, 0, 0);
        // Three shakes of the head that die away: the factor 1 - share brings the turn to 0 by the
        // end, where the clip stops.
        Turn(head, -12, 20 * Wave(share, 3) * (1 - share), 0);
        SpreadArms(-7, forward: 10);
    }
}
