/*
 * Builds the draft in the constructor, in an order that matters: blocks first, because countdowns
 * depend on their number, then doors and crates, then each charm through Apply. Apply sends
 * barriers to Bar and groups to Join, and has Dress change the blocks under the charm and its
 * partner cell. Locked and roped blocks are only listed at that stage and get their states at the
 * end, when the keys and scissors are counted. A charm may fail after it has changed a block, so a
 * draft with misfits can be half dressed.
 */
using Plumora.Levels.Authoring;

namespace Plumora.Levels.Generating;

/// <summary>Turns a design into a draft, and counts the charms that found nothing suitable on their cells.</summary>
internal sealed class Realisation
{
    private const int MaxRopes = 5;

    private readonly Brief _brief;
    private readonly Design _design;
    private readonly List<Part> _scissors = [];
    /// <summary>
    /// Blocks in this list and the next have no state until the constructor ends, so IsPlain looks
    /// here too.
    /// </summary>
    private readonly List<Part> _roped = [];
    private readonly List<Part> _locked = [];
    private int _keys;
    private int _groups;

    public Realisation(Brief brief, Design design)
    {
        _brief = brief;
        _design = design;
        Draft = new Draft(brief.Layout.FloorPlan);
        Draft.Blocks.AddRange(
            from tile in design.Tiles
            where !tile.IsGap
            from image in tile.Images.Index()
            orderby -image.Item.Max(cell => cell.Y), image.Item.Min(cell => cell.X)
            select new Part(image.Item, Color(tile.Color, image.Index), []));
        Draft.Doors.AddRange(design.Sites.SelectMany(site => site).Zip(design.Doors, Door));
        // With 24 blocks a countdown lies from 6 to 14. This roll comes from the crate's size and
        // the level's number, not from chance.
        Draft.Crates.AddRange(design.Crates.Select(crate => (crate, Countdown(crate.Length * brief.Number))));
        Misfits = design.Charms.Count(charm => !Apply(charm));

        _locked.ForEach(block => block.States.Add(new(AllBlockState.Lock, _keys)));
        // More ropes than scissors, or too many scissors, count as one misfit together.
        Misfits += _roped.Count > _scissors.Count || _scissors.Count > MaxRopes ? 1 : 0;
        foreach (var (index, block) in _roped.Index())
        {
            // Shares the scissors out in full: five over three ropes gives 5/3, 6/3 and 7/3, that
            // is 1, 2 and 2.
            block.States.Add(new(AllBlockState.Rope, (_scissors.Count + index) / _roped.Count));
        }
    }

    public Draft Draft { get; }

    public int Misfits { get; }

    /// <summary>
    /// Odd images swap colours 0 and 1, 2 and 3, and so on. With five colours, 4 has no partner and
    /// Min keeps it at 4.
    /// </summary>
    private ColorType Color(int color, int image) =>
        _design.Palette[_design.SwapsColors && int.IsOddInteger(image) ? Math.Min(color ^ 1, _brief.Colors - 1) : color];

    // Long enough to be felt, and over while the board is still half full.
    private int Countdown(int roll) => Math.Max(2, Draft.Blocks.Count / 4) + roll % (Draft.Blocks.Count / 3 + 1);

    private Part Door(Cell[] mouth, DoorPlan plan) => new(mouth, _design.Palette[plan.Color], plan.Mechanic switch
    {
        Mechanic.Star => [new(AllBlockState.Star)],
        Mechanic.IceDoor => [new(AllBlockState.Ice, Countdown(plan.Roll))],
        Mechanic.Gate => [new(AllBlockState.Lock, plan.Roll % 2)],
        Mechanic.Jump => [new(AllBlockState.JumpLock, plan.Roll % 2)],
        _ => [],
    });

    private Part? BlockAt(Cell cell) => Draft.Blocks.Find(block => block.Cells.Contains(cell));

    // One mechanic a block keeps each readable, and none is hidden in a crate.
    private bool IsPlain(Part? block) => block is { States: [] } && !_roped.Contains(block) && !_locked.Contains(block)
        && !_design.Crates.Any(crate => crate.Contains(block.Cells[0]));

    private bool Apply(Charm charm)
    {
        // A cell that is its own opposite counts once.
        Cell[] cells = [.. new[] { charm.At, _brief.Layout.Opposite(charm.At) }.Distinct()];
        if (charm.Mechanic is Mechanic.Barrier or Mechanic.Group)
        {
            return charm.Mechanic == Mechanic.Barrier ? Bar(cells, charm.Roll) : Join(charm.At, charm.Roll);
        }

        var blocks = cells.Select(BlockAt).Distinct().ToArray();
        // A cell without a block gives null, which IsPlain refuses.
        return blocks.All(IsPlain) && blocks.OfType<Part>().Index().All(block => Dress(block.Item, block.Index, charm));
    }

    private bool Dress(Part block, int image, Charm charm)
    {
        switch (charm.Mechanic)
        {
            case Mechanic.Axis:
                var (_, size) = Footprint.Bounds(block.Cells);
                var isUpright = size.X == size.Y ? int.IsEvenInteger(charm.Roll) : size.Y > size.X;
                block.States.Add(new(isUpright ? AllBlockState.VerticalLock : AllBlockState.HorizontalLock));
                return block.Cells.Length == size.X * size.Y && block.Cells.Length > 1;
            case Mechanic.Inner:
                block.States.Add(new(AllBlockState.InnerBlock, 0, Color(charm.Roll % _brief.Colors, image)));
                // The block was plain, so the state just added is at index 0.
                return block.States[0].ColorType != block.Color;
            case Mechanic.Ice:
                block.States.Add(new(AllBlockState.Ice, Countdown(charm.Roll)));
                break;
            case Mechanic.Star:
                // Star doors have the palette's first colour, so a block of that colour takes this
                // one's place in the list.
                Draft.Blocks[Draft.Blocks.IndexOf(block)] = new Part(block.Cells, _design.Palette[0], [new(AllBlockState.Star)]);
                break;
            case Mechanic.Key:
                block.States.Add(new(AllBlockState.Key));
                _keys++;
                break;
            case Mechanic.Cut:
                block.States.Add(new(AllBlockState.Cut, _scissors.Count));
                _scissors.Add(block);
                break;
            case Mechanic.Bomb:
                // The 1 holds only until Pacing sets the shared fuse.
                block.States.Add(new(AllBlockState.Bomb, 1));
                break;
            default:
                (charm.Mechanic == Mechanic.Lock ? _locked : _roped).Add(block);
                return block.Cells.Length > 1;
        }

        return true;
    }

    private bool Bar(Cell[] cells, int roll)
    {
        // In a corner, a barrier would be in nobody's way.
        var isOnAWay = Cell.Steps.Any(step => new[] { cells[0] + step, cells[0] - step }.All(_brief.Layout.FloorPlan.Contains));
        // The test above needs only cells[0], as its partner has the same floor around it in
        // mirror image.
        if (!isOnAWay || cells.Any(cell => BlockAt(cell) is not null || Draft.HasBarrierAt(cell)))
        {
            return false;
        }

        Draft.Barriers.AddRange(cells.Select((cell, image) => new Part([cell], Color(roll % _brief.Colors, image), [])));
        return true;
    }

    private bool Join(Cell at, int roll)
    {
        var next = at + Cell.Steps[roll % Cell.Steps.Count];
        Part?[] near = [BlockAt(at), BlockAt(next)];
        Part?[] far = [BlockAt(_brief.Layout.Opposite(at)), BlockAt(_brief.Layout.Opposite(next))];
        // The colour test also refuses two cells of one block.
        if (!near.Concat(far).All(IsPlain) || near[0]!.Color == near[1]!.Color)
        {
            return false;
        }

        // Pairs that share a block become one group, so that no block gets two group numbers: A, B
        // and A, C give A, B, C.
        Part?[][] groups = near.Intersect(far).Any() ? [[.. near.Union(far)]] : [near, far];
        foreach (var group in groups)
        {
            _groups++;
            Array.ForEach(group, block => block!.States.Add(new(AllBlockState.Connect, _groups)));
        }

        return true;
    }
}
