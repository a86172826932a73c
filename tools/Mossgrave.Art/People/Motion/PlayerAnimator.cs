/*
 * Builds the states and clips of the player's animator as nested dictionaries and anonymous
 * objects, which File wraps into one. The constructor does the work: AddStates names clips by
 * pattern, with {State} in place of the facing, and the other Add methods store clips under such
 * names. Clip turns poses into numbers through the shared FrameTable, which gives a new pose the
 * lowest free number, so the order of the Add calls decides the numbering. Sheets drawn from the
 * table before construction ends would lack poses.
 */
using Tracks = System.Collections.Generic.Dictionary<string, object>;

namespace Mossgrave.Art.People;

/// <summary>The player's animator file. Building it fills the frame table with the poses that its clips show.</summary>
internal sealed class PlayerAnimator
{
    private const string Main = "MainStatemachine", KneelOver = "KneelOver";
    private const float EmoteSeconds = 2.5f;

    private static readonly string[] RaiseArms = ["setPrimaryWeaponLayer", "setPrimaryShieldLayer"];
    private static readonly string[] LowerArms = ["setSecondaryWeaponLayer", "setSecondaryShieldLayer"];

    private readonly FrameTable table;
    private readonly Dictionary<string, object> clips = [], states = [];

    public PlayerAnimator(FrameTable table)
    {
        this.table = table;
        AddStates();
        foreach (var facing in Enum.GetValues<Facing>())
        {
            AddGaits(facing);
            AddAttacks(facing);
            AddWork(facing);
            AddAbilities(facing);
            AddRiding(facing);
            AddGhost(facing);
        }
        foreach (string emote in Emotes.All.Keys) AddEmote(emote);
    }

    public object File => new
    {
        start = Main,
        names = new Tracks { ["State"] = Enum.GetNames<Facing>() },
        parameters = new Tracks { ["Idle"] = true },
        states,
        rest = new Tracks
        {
            ["Nude"] = new { position = new[] { 0, 0 } },
            ["Shield"] = new { position = new[] { 0, 0 } },
            ["Shadow"] = new { sheet = "shadow", frames = 0 },
            ["Emote"] = new { sheet = "emote", frames = -1 },
        },
        clips,
    };

    private void AddStates()
    {
        // The choices run from the more particular to one without conditions: riding comes before
        // the pole stances, and each Idle entry before its moving twin. In another order, a reader
        // that takes the first match would stop at a broader choice too early.
        states[Main] = new[]
        {
            Choice("PlayerMount{State}", ("Mount", true), ("Idle", true)),
            Choice("PlayerMountRun{State}", ("Mount", true)),
            Choice("PoleStand{State}", ("Weapon", 2), ("Idle", true)),
            Choice("PoleWalk{State}", ("Weapon", 2)),
            Choice("Stand{State}", ("Idle", true)),
            Choice("Walk{State}"),
        };
        string[] turned =
        [
            "Ghost", "AttackSword", "AttackSpear", "AttackBow", "Attack", "Pickaxe", "LumberAxe", "Pickup",
            "ChargeAbility", "Frenzy", "ChargeAbilityKnee", "ChargeAbilityHandsKnee",
        ];
        foreach (string action in turned) states[$"Player{action}"] = new[] { Choice($"Player{action}{{State}}") };
        AddStateForEveryFacing("Idle", states[Main]);
        AddStateForEveryFacing("Running", states[Main]);
        AddLingeringState("Fishing", "Fish{State}");
        AddLingeringState("Kneel", "Kneel{State}");

        // A channelled kneel lasts for as long as the channel does.
        states[KneelOver] = ((object[])states[Main])
            .Prepend(Choice("Kneel{State}", ("isChanneling", true), ("Idle", true), ("Mount", false)));
        // Lasts one frame at 60 fps and leads back to Main. Lingering states list it after their
        // Idle choice, so it is what remains once the player moves.
        clips["CutShort"] = new { fps = 60, length = 1, next = Main };
    }

    /// <summary>A long action, which walking away ends.</summary>
    private void AddLingeringState(string action, string clip) =>
        AddStateForEveryFacing(action, new[] { Choice(clip, ("Idle", true)), Choice("CutShort") });

    private void AddStateForEveryFacing(string action, object choices)
    {
        foreach (string facing in Enum.GetNames<Facing>().Prepend("")) states[$"Player{action}{facing}"] = choices;
    }

    private void AddGaits(Facing facing)
    {
        foreach (bool withPole in new[] { false, true })
        {
            string name = withPole ? "Pole" : "";
            Pose stand = withPole ? Moves.StandWithPole(facing) : Moves.Stand(facing);
            // A hold count of 0 leaves a pose out, so breath is 5 frames at rest and 4 breathing
            // out. The blinking round also adds up to 9 (2 + 1 + 2 + 4), which keeps the rhythm;
            // North, seen from behind, uses the plain breath. The loop has 27 frames, 4.5 seconds
            // at 6 fps.
            Pose[] idle = Moves.Idle(stand), breath = Held(idle, 5, 4, 0);
            Pose[] blink = facing == Facing.North ? breath : [.. Held(idle, 2, 0, 1), .. Held(idle, 2, 4, 0)];
            clips[$"{name}Stand{facing}"] = Loop(6, [.. breath, .. breath, .. blink]);
            clips[$"{name}Walk{facing}"] = Loop(12, Moves.Walk(stand, swingsMainArm: !withPole));
        }
    }

    /// <summary>
    /// Event keys count frames after holding, so they must move with the hold counts. The spear
    /// holds its first pose for 3 frames, which makes "3" the first strike frame; the bow's 2 + 3
    /// makes "5" the first loosed one. The plain attack and the sword share one clip object.
    /// </summary>
    private void AddAttacks(Facing facing)
    {
        clips[$"PlayerAttack{facing}"] = clips[$"PlayerAttackSword{facing}"] =
            Once(20, Held(Moves.Slash(facing), 2, 1, 2, 2), new() { ["2"] = "playSwordSwingSFX" });
        clips[$"PlayerAttackSpear{facing}"] =
            Once(
                20, Held(Moves.Thrust(facing), 3, 2, 3),
                new() { ["0"] = LowerArms, ["3"] = "playSpearSwingSFX", ["end"] = RaiseArms });
        clips[$"PlayerAttackBow{facing}"] =
            Once(20, Held(Moves.Shoot(facing), 2, 3, 3), new() { ["5"] = "playBowShootSFX" });
    }

    private void AddWork(Facing facing)
    {
        clips[$"PlayerPickaxe{facing}"] = Loop(12, Held(Moves.Mine(facing), 5, 1, 4), Blow("playPlayerMine"));
        clips[$"PlayerLumberAxe{facing}"] = Loop(12, Held(Moves.Chop(facing), 5, 1, 4), Blow("playPlayerWoodcut"));
        clips[$"Fish{facing}"] = Loop(1, [Moves.Stoop(facing)]);
        clips[$"PlayerPickup{facing}"] = Once(12, Held([Moves.Stoop(facing), Moves.Kneel(facing)], 3, 1));
        // Two frames at 1 fps last 2 seconds, and then KneelOver decides: it offers Kneel again
        // while isChanneling and Idle hold and Mount does not, followed by Main's choices.
        clips[$"Kneel{facing}"] = Once(1, Held([Moves.Kneel(facing)], 2), next: KneelOver);

        // Frame 6 is the first of the landed pose, after 5 frames raised and 1 falling; both
        // callers hold their poses alike.
        static Tracks Blow(string sound) => new() { ["6"] = new[] { sound, "playTileAnimation" } };
    }

    private void AddAbilities(Facing facing)
    {
        Pose kneel = Moves.Kneel(facing), invoke = Moves.Invoke(facing), stoop = Moves.Stoop(facing);
        Pose leap = invoke with { Torso = (0, -4), MainFoot = (0, -4), OffFoot = (0, -5) };
        clips[$"PlayerChargeAbility{facing}"] = Once(12, Held([kneel, invoke], 1, 5));
        clips[$"PlayerFrenzy{facing}"] = Once(12, [kneel, invoke, leap, invoke, kneel, invoke, leap, invoke]);
        clips[$"PlayerChargeAbilityKnee{facing}"] = Once(12, Held([leap, kneel], 2, 4));
        clips[$"PlayerChargeAbilityHandsKnee{facing}"] = Once(12, Held([invoke, stoop], 2, 4));
    }

    private void AddRiding(Facing facing)
    {
        clips[$"PlayerMount{facing}"] = clips[$"PlayerMountRun{facing}"] = new { };
        // The mount sheet keeps a facing's frames together, one for each entry of Bounce, in the
        // order of Mount.Facings. A facing missing there would give index -1 and negative frames.
        int first = Array.IndexOf(Mount.Facings, facing) * Mount.Bounce.Length;
        foreach (var mount in Mounts.All)
        {
            clips[$"{mount.Name}Idle{facing}"] = Ridden(mount, fps: 2, [0, 0, 0, 1]);
            clips[$"{mount.Name}Run{facing}"] = Ridden(mount, fps: 10, [.. Enumerable.Range(Mount.IdleFrames, Mount.RunFrames)]);
        }

        object Ridden(Mount mount, int fps, int[] steps)
        {
            int[] frames = [.. steps.Select(step => first + step)];
            // The rider keeps one frame and is moved instead. Bounce is read by the step alone,
            // without first, so it needs an entry for every idle and run step.
            int[][] position = [.. steps.Select(step => new[] { 0, mount.Seat + Mount.Bounce[step] })];
            var rider = new { sheet = Sheets.Body, frames = table.NumberOf(Moves.Ride(facing)), position };
            var tracks = new Tracks
            {
                ["Nude"] = rider,
                ["Mount_Top"] = new { sheet = $"{mount.Sheet}_top", frames },
                ["Mount_Bottom"] = new { sheet = $"{mount.Sheet}_bottom", frames },
                ["Shadow"] = new { sheet = "shadow", frames = facing is Facing.East or Facing.West ? 1 : 0 },
            };
            return new { fps, loop = true, tracks, layers = new[] { new Tracks { ["Shield"] = rider } } };
        }
    }

    private void AddGhost(Facing facing)
    {
        // The ghost sheet follows the order of the Facing enum, two frames each: North starts at 4
        // and its six steps show 4, 5, 4, 5, 4, 5. Only the halo's track is given a position,
        // which runs from -4 to -2.
        int first = (int)facing * Ghost.FramesPerFacing;
        int[] heights = [0, 0, 1, 2, 2, 1];
        clips[$"PlayerGhost{facing}"] = new
        {
            fps = 5,
            loop = true,
            tracks = new Tracks
            {
                ["Nude"] =
                    new
                    {
                        sheet = Sheets.Body,
                        frames = FrameTable.HaloFrame,
                        position = heights.Select(height => new[] { 0, height - 4 }),
                    },
                ["Ghost"] = new { sheet = "ghost", frames = heights.Select((_, step) => first + step % Ghost.FramesPerFacing) },
            },
        };
    }

    private void AddEmote(string emote)
    {
        var (fps, poses) = Emotes.All[emote];
        // Rounds up, so whole rounds play for at least 2.5 seconds, or 5 for Dance and Sleep. Four
        // poses at 4 fps would need 2.5 rounds and get 3, which is 12 frames or 3 seconds.
        int rounds = (int)MathF.Ceiling(EmoteSeconds * (emote is "Dance" or "Sleep" ? 2 : 1) * fps / poses.Length);
        Pose[] played = [.. Enumerable.Repeat(poses, rounds).SelectMany(round => round)];
        // The cast below works because Clip stores its tracks as Tracks. The emote's place in
        // ByEmote.Keys, times two, picks a pair of cels, and even and odd steps alternate between
        // them, so reordering the keys changes the symbols shown.
        var clip = Once(fps, played);
        ((Tracks)clip["tracks"])["Emote"] = new
        {
            sheet = "emote",
            frames = played.Select((_, step) => Symbols.ByEmote.Keys.ToList().IndexOf(emote) * 2 + step % 2),
        };
        clips[$"Emote{emote}"] = clip;
        AddLingeringState(emote, $"Emote{emote}");
    }

    private Tracks Loop(int fps, Pose[] poses, Tracks? events = null) => Clip(fps, poses, events, ("loop", true));

    private Tracks Once(int fps, Pose[] poses, Tracks? events = null, string next = Main) =>
        Clip(fps, poses, events, ("next", next));

    /// <summary>
    /// ToArray makes NumberOf run now; a lazy sequence would leave new poses without numbers until
    /// the clip is read. Nude, Weapon and Shield share one track object.
    /// </summary>
    private Tracks Clip(int fps, Pose[] poses, Tracks? events, (string Key, object Value) ending)
    {
        // Weapon and shield swap these frames for those of their own sheets.
        var track = new { sheet = Sheets.Body, frames = poses.Select(table.NumberOf).ToArray() };
        var clip = new Tracks
        {
            ["fps"] = fps,
            [ending.Key] = ending.Value,
            ["tracks"] = new Tracks { ["Nude"] = track, ["Weapon"] = track },
            ["layers"] = new[] { new Tracks { ["Shield"] = track } },
        };
        if (events is not null) clip["events"] = events;
        return clip;
    }

    /// <summary>Each pose repeated for as many frames as it is held.</summary>
    private static Pose[] Held(Pose[] poses, params int[] frames) =>
        [.. poses.Zip(frames).SelectMany(each => Enumerable.Repeat(each.First, each.Second))];

    /// <summary>
    /// Without conditions, when is null. A parameter given twice makes ToDictionary throw.
    /// </summary>
    private static object Choice(string clip, params (string Parameter, object Value)[] conditions) =>
        new { when = conditions.Length > 0 ? conditions.ToDictionary() : null, clip };
}
