/*
 * Plays a brawl of enemies and allies among rocks frame by frame, and fails with a list of
 * movement faults that last long enough to be seen. The test builds the field, gives every
 * creature but the player a Watch, and steers the player through a table of headings. After each
 * frame every Watch compares its creature's position, rotation and clip with what it kept from the
 * frame before, and reads the others' kept positions to find overlaps.
 */
using Tarnholt.Content;
using static Tarnholt.Tests.Battlefield;

namespace Tarnholt.Tests;

public class BrawlTests
{
    [Theory]
    [InlineData(1, EEnemyType.Compsognathus)]
    [InlineData(1, EEnemyType.Parasaurolophus)]
    [InlineData(2, EEnemyType.Triceratops)]
    [InlineData(3, EEnemyType.Spinosaurus)]
    [InlineData(4, EEnemyType.Human_Bodyguard)]
    public void In_a_running_brawl_among_rocks_nobody_slides_treads_air_trembles_or_overlaps(
        int level,
        EEnemyType type
    ) =>
        TestGame.Run(game =>
        {
            var field = new Battlefield(game);
            UserData.Level = level;
            field.Player.LevelUp(level);
            // With damage off nobody dies, so the same creatures are there to be watched to the
            // end.
            CharacterBase.SetCanDamaged(false);
            field.Teleport(Vec.Back * 14);
            var zone = field.Zone(zone =>
            {
                Solids.Round(zone, 1, new Vector3(4, 0, -6));
                Solids.Box(zone, new Vector3(3, 0, 1), new Vector3(-4, 0, -6));
                for (var i = 0; i < 4; i++)
                    EnemyTemplate.Place(zone, type, new Vector3((i - 1.5f) * 2 * level, 0, i % 2 * 2), yaw: 180);
            });
            // Comes after the rocks are built, so that paths take them into account.
            Navigation.Invalidate();
            foreach (var id in (int[])[101, 203, 301, 401, 502])
                field.Recruit(id);
            // ToArray makes each Watch once; a lazy query would give new ones every frame, with
            // their counts at zero.
            var watches = Scenes
                .FindAll<CharacterBase>()
                .Where(one => one != field.Player)
                .Select(one => new Watch(one))
                .ToArray();

            // The player runs in, fights, steps about and fights again, and at last leaves.
            (float? Heading, float Seconds)[] steps =
            [
                (0, 12 / field.Player.MoveSpeed),
                (null, 6),
                (MathF.PI / 2, 0.3f),
                (null, 5),
                (0, 0.4f),
                (null, 5),
                (MathF.PI, 4),
                (null, 6),
            ];
            foreach (var (heading, seconds) in steps)
            {
                // A step of 5 seconds is 300 frames. A null heading sends no movement, so the
                // player stands and fights.
                for (var frame = 0; frame < seconds * 60; frame++)
                {
                    if (heading is { } radian)
                        field.Player.UpdateMoveFactor(radian, 1);
                    game.Host.Step();
                    foreach (var watch in watches)
                        watch.Look(watches, field.Player);
                }
                field.Player.FinishMoveFactor();
            }

            var report = string.Join('\n', watches.SelectMany(watch => watch.Faults));
            Assert.True(report == "", report);
            // At level 4 this allows 2.4 to 20: the lower bound stops growing at level 3 and the
            // upper one does not.
            Assert.All(
                Scenes.FindAll<AllyUnit>(),
                ally => Assert.InRange(Gap(ally, field.Player), 0.8f * Math.Min(level, 3), 5 * level)
            );
        });

    /// <summary>Notes each fault of one creature that lasts long enough to be seen.</summary>
    private sealed class Watch(CharacterBase creature)
    {
        private readonly Dictionary<string, int> _frames = [];
        private readonly Queue<double> _reversals = [];
        private Vector3 _position = creature.Transform.Position;
        private Quaternion _rotation;
        private Vector3 _stride;

        public HashSet<string> Faults { get; } = [];

        private float Space => creature.Get<NavAgent>()?.PersonalSpace ?? 0;

        public void Look(Watch[] everyone, PlayableCharacter player)
        {
            var stride = creature.Transform.Position - _position;
            var turn = Rot.Angle(_rotation, creature.Transform.Rotation);
            var legsGo = Clip(creature) is "Walk" or "Run" or "MovingAttack0" or "MovingAttack1";
            var isMoving = stride.Length() > 0.005f;
            // A negative product means the stride has turned by more than 90 degrees since the
            // last frame.
            if (isMoving && Vector3.Dot(stride, _stride) < 0)
                _reversals.Enqueue(Clock.Time);
            while (_reversals.TryPeek(out var time) && time < Clock.Time - 0.5)
                _reversals.Dequeue();
            (_position, _rotation, _stride) = (creature.Transform.Position, creature.Transform.Rotation, stride);

            Note("slides", isMoving && !legsGo, frames: 12);
            // Asks for no movement at all, while sliding needs more than 0.005 a frame, so a slow
            // drift in between counts as neither.
            Note("treads air", stride == Vector3.Zero && turn < 0.2f && legsGo, frames: 12);
            Note("stands in the player", creature is AllyUnit && Gap(creature, player) < Space, frames: 45);
            // A moment of shuffling in a tight spot is let pass.
            Note("trembles", _reversals.Count > 4, frames: 20);
            // Creatures later in the array still hold last frame's position here. Two with a space
            // of 1 each overlap when closer than 1.2.
            Note(
                "overlaps",
                everyone.Any(other =>
                    other != this && Vector3.Distance(_position, other._position) < (Space + other.Space) * 0.6f
                ),
                frames: 45
            );
        }

        private void Note(string fault, bool isSeen, int frames)
        {
            // One clean frame resets the count. It is compared with == so that one unbroken spell
            // is noted once, however long it lasts.
            _frames[fault] = isSeen ? _frames.GetValueOrDefault(fault) + 1 : 0;
            if (_frames[fault] == frames)
                Faults.Add($"{creature.Object.Name} {fault} at {Clock.Time:F1} s in {Clip(creature)}");
        }
    }
}
