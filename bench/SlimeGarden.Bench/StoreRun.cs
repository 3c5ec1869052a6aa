namespace SlimeGarden.Bench;

/// <summary>One store's figures: writes back to back, writes at the lure's pace, and allocation.</summary>
internal sealed record StoreRun(string Store, Latencies Burst, Latencies Paced, double BytesPerWrite);
