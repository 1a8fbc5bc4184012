namespace ZozaOffice.Engine.Persistence;

/// <summary>One backup of the save: its file, its place (1 the newest of the rotation, 0 the single
/// backup of older builds) and when it was written.</summary>
public sealed record SaveBackup(string Path, int Number, DateTime Written);
