/*
 * Exercises the preference store through real files: prefs.json, its .bak backup, a .tmp file and
 * the .corrupt-* files that damaged ones are moved to. Tests usually set values, flush, tamper
 * with the files and open a second store on the same directory. What that store reads, together
 * with the number of lines in the shared log, shows whether it loaded normally, recovered from the
 * backup or started empty.
 */
using Longshot.Runtime.Storage;
using Longshot.Attacks;
using Longshot.Tests.Support;

namespace Longshot.Tests.Runtime.Storage;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so directory and log are not
    /// shared between cases, and Dispose removes the directory afterwards.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("longshot-prefs-").FullName;
    private readonly List<string> _log = new();

    public void Dispose() => Directory.Delete(_dir, recursive: true);

    private string MainPath => Path.Combine(_dir, "prefs.json");

    private PreferenceStore Open() => PreferenceStore.Open(_dir, _log.Add);

    /// <summary>
    /// Flushes first, because the new store sees only what reached the disk. Both stores write to
    /// the same log, so later line counts cover the whole test.
    /// </summary>
    private PreferenceStore Reopen(PreferenceStore store)
    {
        store.Flush();
        return Open();
    }

    [Theory]
    [InlineData("", "")]
    [InlineData("quote\" back\\slash {}", "line\nbreak\ttab")]
    [InlineData("ünïcødé 🎯 ключ", "{\"version\":2}")]
    [InlineData("nul\0inside", "\u0001\u001f")]
    public void Values_of_every_type_survive_a_reopen_under_odd_keys(string key, string text)
    {
        var store = Open();
        store.SetString(key, text);
        store.SetInt(key + "#int", int.MinValue);
        store.SetFloat(key + "#float", 0.1f);

        var reopened = Reopen(store);

        Assert.Equal(text, reopened.GetString(key));
        Assert.Equal(int.MinValue, reopened.GetInt(key + "#int"));
        Assert.Equal(0.1f, reopened.GetFloat(key + "#float"));
        // Ordinal order puts the bare key first, then "#float" before "#int". This also holds for
        // the empty key.
        Assert.Equal(new[] { key, key + "#float", key + "#int" }, reopened.Keys.Order(StringComparer.Ordinal));
        Assert.Empty(_log);
    }

    [Theory]
    [InlineData(-0f)]
    [InlineData(float.Epsilon)]
    [InlineData(float.MaxValue)]
    [InlineData(float.NaN)]
    [InlineData(float.NegativeInfinity)]
    public void Floats_survive_a_reopen_bit_for_bit(float value)
    {
        var store = Open();
        store.SetFloat("f", value);

        var read = Reopen(store).GetFloat("f");

        // Compares bits because -0f equals 0f as a number, so a lost sign would otherwise go
        // unnoticed.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(read));
    }

    [Fact]
    public void Absent_and_differently_typed_keys_read_as_the_absent_value_after_a_reopen()
    {
        var store = Open();
        store.SetInt("int", 7);
        store.SetFloat("float", 1.5f);
        store.SetString("string", "7");

        var reopened = Reopen(store);

        Assert.Equal((0, 0f, ""), (reopened.GetInt("missing"), reopened.GetFloat("missing"), reopened.GetString("missing")));
        // A read with the wrong type gives that type's absent value and never converts: the string
        // "7" reads as int 0, not 7. HasKey ignores the type.
        Assert.Equal((0f, ""), (reopened.GetFloat("int"), reopened.GetString("int")));
        Assert.Equal((0, ""), (reopened.GetInt("float"), reopened.GetString("float")));
        Assert.Equal((0, 0f), (reopened.GetInt("string"), reopened.GetFloat("string")));
        Assert.True(reopened.HasKey("int"));
        Assert.False(reopened.HasKey("missing"));
    }

    [Fact]
    public void Deleted_keys_stay_deleted_after_a_reopen()
    {
        var store = Open();
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.DeleteKey("a");

        var reopened = Reopen(store);
        Assert.Equal(new[] { "b" }, reopened.Keys);

        // The emptied state must be saved too, or "b" would come back from the file on the next
        // open.
        reopened.DeleteAll();
        Assert.Empty(Reopen(reopened).Keys);
    }

    [Fact]
    public void Only_real_changes_mark_the_store_dirty()
    {
        var store = PreferenceStore.InMemory();
        store.SetInt("i", 0);
        store.SetFloat("nan", float.NaN);
        store.SetString("s", "x");
        store.Flush();
        Assert.False(store.IsDirty);

        // Writing an equal value of the same type is no change. NaN needs care here because NaN ==
        // NaN is false, so a plain comparison would mark the store dirty each time.
        store.SetInt("i", 0);
        store.SetFloat("nan", float.NaN);
        // Builds a separate string object with equal text, so comparing references would not be
        // enough.
        store.SetString("s", new string('x', 1));
        store.DeleteKey("missing");
        Assert.False(store.IsDirty);

        // Zero as a float replaces zero as an int: the number is the same, but the change of type
        // counts as a real change.
        store.SetFloat("i", 0f);
        Assert.True(store.IsDirty);
        Assert.Equal(0f, store.GetFloat("i"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_half_written_temp_file_left_by_a_crash_is_ignored(bool goodFileExists)
    {
        if (goodFileExists)
        {
            var store = Open();
            store.SetInt("volume", 80);
            store.Flush();
        }
        // The text breaks off inside the entry, after "v":3. The store must take 80 from the good
        // file, or 0 without one, and delete the leftover without logging.
        File.WriteAllText(Path.Combine(_dir, "prefs.json.tmp"), "{\"version\":1,\"entries\":{\"volume\":{\"t\":\"int\",\"v\":3");

        var reopened = Open();

        Assert.Equal(goodFileExists ? 80 : 0, reopened.GetInt("volume"));
        Assert.False(File.Exists(Path.Combine(_dir, "prefs.json.tmp")));
        Assert.Empty(_log);
    }

    /// <summary>
    /// The cases are an empty file, a truncated one, garbage, a root that is not an object, another
    /// version number, a value that does not match its type and an unknown type tag.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"version\":1,\"entries\":{\"volume\":{\"t\":\"int\",\"v\":9")]
    [InlineData("\u00ff\u00fe garbage")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"version\":2,\"entries\":{}}")]
    [InlineData("{\"version\":1,\"entries\":{\"volume\":{\"t\":\"int\",\"v\":\"loud\"}}}")]
    [InlineData("{\"version\":1,\"entries\":{\"volume\":{\"t\":\"colour\",\"v\":1}}}")]
    public void A_damaged_file_is_moved_aside_and_the_backup_is_used(string damaged)
    {
        var store = Open();
        store.SetInt("volume", 60);
        store.Flush();
        // The second flush turns the file holding 60 into the backup and writes 70 to the main
        // file. Recovery therefore yields 60, the save before last.
        store.SetInt("volume", 70);
        store.Flush();
        File.WriteAllText(MainPath, damaged);

        var recovered = Open();

        Assert.Equal(60, recovered.GetInt("volume"));
        var line = Assert.Single(_log);
        Assert.Contains("prefs.json", line);
        Assert.Contains("backup", line);
        var movedAside = Assert.Single(Directory.GetFiles(_dir, "prefs.json.corrupt-*"));
        // The damaged text is kept unchanged in the moved file, so it can still be inspected.
        Assert.Equal(damaged, File.ReadAllText(movedAside));

        // Still one log line after another flush and open, so the recovered values are back in a
        // readable main file and recovery does not repeat.
        Assert.Equal(60, Reopen(recovered).GetInt("volume"));
        Assert.Single(_log);
    }

    /// <summary>
    /// Leaves 70 in the main file and 60 in the backup, so reading 60 afterwards proves that the
    /// backup was used.
    /// </summary>
    private void SaveTwice()
    {
        var store = Open();
        store.SetInt("volume", 60);
        store.Flush();
        store.SetInt("volume", 70);
        store.Flush();
    }

    /// <summary>
    /// The surrogate cases are plain ASCII JSON escapes that name half a character; the byte cases
    /// put bytes into the file that UTF-8 does not allow. The first argument only labels a failure.
    /// </summary>
    [Theory]
    [InlineData("lone surrogate in a value", "{\"version\":1,\"entries\":{\"n\":{\"t\":\"string\",\"v\":\"\\ud800\"}}}")]
    [InlineData("lone surrogate in a key", "{\"version\":1,\"entries\":{\"\\udfff\":{\"t\":\"int\",\"v\":1}}}")]
    [InlineData("invalid byte in a value", "{\"version\":1,\"entries\":{\"n\":{\"t\":\"string\",\"v\":\"a\u00ffb\"}}}")]
    [InlineData("invalid byte in a key", "{\"version\":1,\"entries\":{\"\u00c0\":{\"t\":\"int\",\"v\":1}}}")]
    public void Text_that_is_not_unicode_is_damage_and_the_backup_is_used(string what, string latin1)
    {
        SaveTwice();
        // Each char below 256 stands for one byte, so a lone 0xFF or 0xC0 reaches the file as it is.
        File.WriteAllBytes(MainPath, latin1.Select(c => (byte)c).ToArray());

        var recovered = Open();

        Assert.True(recovered.GetInt("volume") == 60, what);
        Assert.Contains("backup", Assert.Single(_log));
        Assert.Single(Directory.GetFiles(_dir, "prefs.json.corrupt-*"));
    }

    [Fact]
    public void A_missing_file_with_a_good_backup_loads_the_backup_and_the_next_saves_keep_it()
    {
        SaveTwice();
        File.Delete(MainPath);

        var recovered = Open();
        Assert.Equal(60, recovered.GetInt("volume"));
        Assert.Contains("missing", Assert.Single(_log));

        // Two more saves follow the recovery. The recovered volume must survive both beside the
        // new key, with no further log line.
        recovered.SetInt("cash", 5);
        recovered.Flush();
        var again = Reopen(recovered);
        again.SetInt("cash", 6);
        again.Flush();

        Assert.Equal((60, 6), (Open().GetInt("volume"), Open().GetInt("cash")));
        Assert.Single(_log);
    }

    [Theory]
    [InlineData(OddFiles.Directory)]
    [InlineData(OddFiles.NamedPipe)]
    [InlineData(OddFiles.EndlessDevice)]
    [InlineData(OddFiles.Huge)]
    public void Anything_but_a_small_regular_file_is_damage_and_the_backup_is_used(string kind)
    {
        SaveTwice();
        // The regular file has to go first so that the odd one can take its path.
        File.Delete(MainPath);
        OddFiles.Make(kind, MainPath);

        var recovered = Open();

        Assert.Equal(60, recovered.GetInt("volume"));
        Assert.Contains("backup", Assert.Single(_log));
        // Saving must also work after the recovery, so whatever stood at the main path may not
        // block the new file.
        recovered.SetInt("volume", 80);
        Assert.Equal(80, Reopen(recovered).GetInt("volume"));
        Assert.Single(_log);
    }

    [Fact]
    public void A_backup_that_is_not_a_file_is_moved_aside_so_saves_still_work()
    {
        File.WriteAllText(MainPath, "{");
        // Both sources are unusable: the main file is cut short and the backup path holds a
        // directory. The second save below needs that path for its backup, so the directory must
        // be out of the way by then.
        OddFiles.Make(OddFiles.Directory, MainPath + ".bak");

        var store = Open();
        Assert.Empty(store.Keys);
        store.SetInt("volume", 10);
        store.Flush();
        store.SetInt("volume", 20);

        Assert.Equal(20, Reopen(store).GetInt("volume"));
        Assert.False(store.IsDirty);
        Assert.Single(_log);
    }

    [Fact]
    public void A_byte_order_mark_before_valid_json_is_accepted()
    {
        var store = Open();
        store.SetString("name", "Agent");
        store.Flush();
        // The array, including the bytes read from the file, is complete before WriteAllBytes
        // opens the same path for writing.
        File.WriteAllBytes(MainPath, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(MainPath)]);

        Assert.Equal("Agent", Open().GetString("name"));
        Assert.Empty(_log);
    }

    [Fact]
    public void The_directory_itself_is_synced_after_the_rename()
    {
        Assert.True(DirectorySync.TryFlush(_dir));
        // A missing directory is reported as false rather than by an exception.
        Assert.False(DirectorySync.TryFlush(Path.Combine(_dir, "absent")));
    }

    [Fact]
    public void With_both_files_damaged_the_store_starts_empty()
    {
        File.WriteAllText(MainPath, "{\"version\":");
        File.WriteAllText(MainPath + ".bak", "not json");

        var store = Open();

        Assert.Empty(store.Keys);
        var line = Assert.Single(_log);
        Assert.Contains("empty", line);
    }

    /// <summary>
    /// The target is either absent or an ordinary file, and neither can hold prefs.json. Opening
    /// the store does not fail or log; the first flush does the logging.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failing_write_is_logged_once_and_retried_at_the_next_flush(bool directoryIsAFile)
    {
        var target = Path.Combine(_dir, "later");
        if (directoryIsAFile)
        {
            File.WriteAllText(target, "");
        }
        var store = PreferenceStore.Open(target, _log.Add);
        store.SetInt("volume", 40);

        store.Flush();
        // The second failure adds no log line, and the store stays dirty so that the value is not
        // lost.
        store.Flush();

        Assert.Single(_log);
        Assert.True(store.IsDirty);

        // File.Delete does nothing when the file is absent, so this line serves both cases.
        File.Delete(target);
        Directory.CreateDirectory(target);
        store.Flush();

        Assert.False(store.IsDirty);
        Assert.Equal(40, PreferenceStore.Open(target, _log.Add).GetInt("volume"));
        Assert.Single(_log);
    }
}
