namespace Tambor.Kit;

/// <summary>A row of a table, which each table's own row type extends.</summary>
public abstract record DataInfo;
