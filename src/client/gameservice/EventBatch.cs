namespace LumPlugin.LumGameCenter;

/// <summary>The records of one upload, the file that they came from, and what that file holds besides.</summary>
sealed record EventBatch(ServiceFile File, JArray Records, JArray Rest);
