using Tambor.MiniGames;
using System.Text;

namespace Tambor.MenByCar;

/// <summary>
/// The board of a level as the rules see it: people, cars with their trains and obstacles in cells. A tapped car drives
/// along its heading; each person of its colour that it reaches boards and adds a carriage behind it, and anything else
/// stops it. A car that drives off the board has left. The scene plays each drive out as the rules decide it.
/// </summary>
public sealed class TrainBoard
{
    readonly Cell[] cells;
    readonly List<TrainCar> cars;

    public TrainBoard(TrainLevel level)
    {
        (Width, Height) = (level.Width, level.Height);
        cells = new Cell[Width * Height];
        cars = [];
        for (var y = 0; y < Height; y++)
        {
            var tokens = level.Row(y);
            for (var x = 0; x < Width; x++) Place(new GridPos(x, y), tokens[x]);
        }
    }

    TrainBoard(TrainBoard other)
    {
        (Width, Height, People, Undo) = (other.Width, other.Height, other.People, other.Undo);
        cells = (Cell[])other.cells.Clone();
        cars = [];
        foreach (var car in other.cars)
        {
            var copy = new TrainCar(car.Id, car.Color, car.Head, car.Heading) { IsGone = car.IsGone };
            copy.Carriages.AddRange(car.Carriages);
            cars.Add(copy);
        }
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Every car the level began with, by id; those that have left say so.</summary>
    public IReadOnlyList<TrainCar> Cars => cars;

    /// <summary>How many people still wait to be picked up.</summary>
    public int People { get; private set; }

    public int CarsLeft => cars.Count(car => !car.IsGone);

    /// <summary>What an undo would take back; none once that car has left.</summary>
    public UndoRecord? Undo { get; private set; }

    public bool IsWon => People == 0 && CarsLeft == 0;

    /// <summary>People wait, and no car is left to fetch them.</summary>
    public bool IsLost => People > 0 && CarsLeft == 0;

    public Cell this[GridPos at] => cells[at.Y * Width + at.X];

    public bool Contains(GridPos at) => at.X >= 0 && at.Y >= 0 && at.X < Width && at.Y < Height;

    public TrainBoard Copy() => new(this);

    /// <summary>
    /// Sets a car off. It is refused when something other than a person of its colour stands right at its nose (a person
    /// there of another colour gets a bandage); a car with nothing in its lane drives straight off. Otherwise it drives
    /// until it leaves the board or meets what is not a person of its colour, and the undo record is rewritten.
    /// </summary>
    public Drive Tap(int id)
    {
        var car = cars[id];
        if (car.IsGone) return new Drive(id, DriveEnd.Refused, car.Head, car.Head, [], null);
        var step = car.Heading.Offset();
        if (Blocking(id) is { } blocker)
        {
            Bandage(car, blocker);
            return new Drive(id, DriveEnd.Refused, car.Head, car.Head, [], blocker);
        }

        if (FirstAhead(car) is null)
        {
            Take(car);
            Leave(car);
            return new Drive(id, DriveEnd.FreePath, car.Head, Edge(car.Head, step), [], null);
        }

        var record = new UndoRecord(id, car.Head, []);
        Undo = record;
        Take(car);
        var (from, at) = (car.Head, car.Head);
        List<GridPos> boarded = [];
        while (true)
        {
            var next = at + step;
            if (!Contains(next))
            {
                Leave(car);
                return new Drive(id, DriveEnd.Left, from, next, boarded, null);
            }

            var cell = this[next];
            if (IsFare(car, cell))
            {
                SetCell(next, Cell.Empty);
                People--;
                car.Carriages.Add(cell.Bandaged);
                record.Boarded.Add((next, cell.Bandaged));
                boarded.Add(next);
            }
            else if (!cell.IsEmpty)
            {
                Bandage(car, next);
                car.Head = at;
                Put(car);
                return new Drive(id, DriveEnd.Bumped, from, at, boarded, next);
            }

            at = next;
        }
    }

    /// <summary>
    /// The remove booster's drive: the car goes off the board along its heading through whatever stands there, picking up
    /// the people of its colour in its lane on the way.
    /// </summary>
    public Drive Remove(int id)
    {
        var car = cars[id];
        if (car.IsGone) return new Drive(id, DriveEnd.Refused, car.Head, car.Head, [], null);
        Take(car);
        var (step, at) = (car.Heading.Offset(), car.Head);
        List<GridPos> boarded = [];
        for (at += step; Contains(at); at += step)
        {
            if (!IsFare(car, this[at])) continue;
            car.Carriages.Add(this[at].Bandaged);
            SetCell(at, Cell.Empty);
            People--;
            boarded.Add(at);
        }

        Leave(car);
        return new Drive(id, DriveEnd.Left, car.Head, at, boarded, null);
    }

    /// <summary>
    /// Takes the last drive back, if its car is still on the board: the car returns to where it stood when it was set off.
    /// When people boarded on that drive they stand again where they stood, and the whole train goes, earlier carriages
    /// too; when nobody boarded, the car keeps its train. No step comes back. False, with the board unchanged, when there
    /// is nothing to take back.
    /// </summary>
    public bool TakeBack()
    {
        if (Undo is not { } record || cars[record.Car] is not { IsGone: false } car)
        {
            Undo = null;
            return false;
        }

        Take(car);
        if (record.Boarded.Count > 0)
        {
            car.Carriages.Clear();
            foreach (var (at, bandaged) in record.Boarded)
            {
                SetCell(at, new Cell(Piece.Person, car.Color, Bandaged: bandaged));
                People++;
            }
        }

        car.Head = record.Head;
        Put(car);
        Undo = null;
        return true;
    }

    /// <summary>What stands right at the car's nose and refuses its start, or null when it may start.</summary>
    public GridPos? Blocking(int id)
    {
        var car = cars[id];
        if (car.IsGone) return car.Head;
        var nose = car.Head + car.Heading.Offset();
        return FirstAhead(car) == nose && !IsFare(car, this[nose]) ? nose : null;
    }

    /// <summary>The nearest cell in the car's lane that holds anything, or null when the way off the board is clear.</summary>
    public GridPos? FirstAhead(TrainCar car)
    {
        var step = car.Heading.Offset();
        for (var at = car.Head + step; Contains(at); at += step)
            if (!this[at].IsEmpty)
                return at;
        return null;
    }

    /// <summary>A text of the whole board, equal for equal boards: a search's key.</summary>
    public string Key()
    {
        var text = new StringBuilder(cells.Length * 2);
        foreach (var cell in cells) text.Append((char)('A' + (int)cell.Piece)).Append((char)('a' + cell.Color + (cell.Car + 1) * 7));
        return text.ToString();
    }

    static bool IsFare(TrainCar car, Cell cell) => cell.Piece == Piece.Person && cell.Color == car.Color;

    GridPos Edge(GridPos from, GridPos step)
    {
        var at = from + step;
        while (Contains(at)) at += step;
        return at;
    }

    void Bandage(TrainCar car, GridPos at)
    {
        if (this[at] is { Piece: Piece.Person } person && person.Color != car.Color) SetCell(at, person with { Bandaged = true });
    }

    void Leave(TrainCar car)
    {
        car.IsGone = true;
        if (Undo?.Car == car.Id) Undo = null;
    }

    /// <summary>Lifts the car and its train off the cells.</summary>
    void Take(TrainCar car)
    {
        SetCell(car.Head, Cell.Empty);
        for (var place = 1; place <= car.Carriages.Count; place++)
            if (Contains(car.CarriageAt(place)))
                SetCell(car.CarriageAt(place), Cell.Empty);
    }

    /// <summary>Sets the car and its train down on the cells; a carriage that would stand off the board stands nowhere.</summary>
    void Put(TrainCar car)
    {
        SetCell(car.Head, new Cell(Piece.Car, car.Color, car.Id));
        for (var place = 1; place <= car.Carriages.Count; place++)
            if (Contains(car.CarriageAt(place)))
                SetCell(car.CarriageAt(place), new Cell(Piece.Carriage, car.Color, car.Id));
    }

    void SetCell(GridPos at, Cell cell) => cells[at.Y * Width + at.X] = cell;

    void Place(GridPos at, string token)
    {
        var (sign, mark) = (token[0], token[1]);
        if (token == TrainLevel.Blank) SetCell(at, Cell.Empty);
        else if (token == TrainLevel.Obstacle) SetCell(at, new Cell(Piece.Obstacle));
        else if (char.IsLower(sign) && mark == '.')
        {
            SetCell(at, new Cell(Piece.Person, ColorIds.FromLetter(sign)));
            People++;
        }
        else if (char.IsUpper(sign) && TrainLevel.Headings.IndexOf(mark) is var turn and >= 0)
        {
            var car = new TrainCar(cars.Count, ColorIds.FromLetter(sign), at, (Dir4)turn);
            cars.Add(car);
            Put(car);
        }
        else throw new FormatException($"\"{token}\" at column {at.X}, row {at.Y} is no piece of a board.");
    }
}
