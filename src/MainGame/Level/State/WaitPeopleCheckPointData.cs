namespace Tambor;

/// <summary>A place in the passengers' colour sequence, and its passenger once that has come to the queue.</summary>
public sealed class WaitPeopleCheckPointData(int id, int type) : CheckPoint<People>(id, type);
