/*
 * Checks the encrypted save file: its exact format, what loading does with damaged content, and
 * that no save or legacy file is lost on the way. The record is loaded on first use, and Reload
 * reads it anew from disk, so tests place their files before that moment. Unreadable content gives
 * a default record and is kept as a .bak file once a later save would overwrite it. AssertSetAside
 * runs that whole sequence for one piece of content.
 */
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Torvessa.Tests.Game;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// What a fresh record holds; seeing it after a load means that nothing was taken from the
    /// file.
    /// </summary>
    private const int DefaultMoney = 10000;

    private readonly ConfigScene scene = new();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void TheFileIsPlainAesOverTheRecordsFieldsInOrder()
    {
        // The arguments are id, level, place and count, as the JSON below shows; each has its own
        // value so that a swap would be noticed.
        scene.Record.place2.Add(new(24, 5, 2, 3) { isLock = true });
        scene.Record.PassRecords.Add(new(0) { successPercent = 0.5f });
        scene.Record.SaveConfig();

        using var aes = Aes.Create();
        aes.Key = Convert.FromHexString(SaveCipher.Key);
        var written = File.ReadAllBytes(scene.SavePath);
        // Decrypts with the platform's AES instead of the game's own helper, so a change to the
        // format cannot hide by being made on both sides.
        var json = JsonNode.Parse(aes.DecryptCbc(written, Convert.FromHexString(SaveCipher.IV)))!.AsObject();

        string[] members =
        [
            "selectIntArmIds", "initArms", "skillCore", "skillCoreGet", "PassRecords", "money", "diamond", "keyPurple", "keyBlue",
            "guaranteeBlue", "guaranteePurple", "washWater", "isBeginGift", "exp", .. Numbered("place", 1, 6), "items", "jewels",
            .. Numbered("levelPlace", 1, 6), .. Numbered("levelArm", 0, 14), .. Numbered("armChip", 0, 14),
            .. Numbered("equipmentChip", 1, 6), "randomArmChip", "randomEquipmentChip", "levelGift", "randomExp",
            "jewelChange", "itemChange", "levelGiftState",
        ];
        // Compares names and order, so adding, renaming or moving a saved field fails here.
        Assert.Equal(members, json.Select(member => member.Key));
        Assert.Equal("""[{"id":24,"count":3,"placeId":2,"level":5,"isLock":true}]""", json["place2"]!.ToJsonString());
        Assert.Equal(
            """[{"isGetReward":[false,false,false],"successPercent":0.5,"missionId":0,"passTime":0}]""",
            json["PassRecords"]!.ToJsonString());

        scene.Reload().SaveConfig();
        // Loading and saving again must give identical bytes, which holds only if no field is lost
        // and encryption gives the same output for the same text.
        Assert.Equal(written, File.ReadAllBytes(scene.SavePath));
        Assert.Single(Directory.GetFiles(Constant.ConfigsPath));
    }

    [Fact]
    public void AbsentMembersKeepTheirDefaultsAndUnknownOnesAreIgnored()
    {
        File.WriteAllBytes(scene.SavePath, CryptoUtility.Encrypt("""{"money":7,"pets":[1],"IsCreatePool":true}"""));
        // The field missing from the file keeps its default of 1000, and IsCreatePool stays false
        // because it is not a saved member.
        Assert.Equal((7, 1000, false), (scene.Record.money, scene.Record.diamond, scene.Record.IsCreatePool));
        Assert.Empty(scene.Errors);
    }

    /// <summary>
    /// Most rows carry a valid money of 7 next to the bad part, so a record that was only partly
    /// rejected would show 7 instead of the default.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"money":"7"}""")]
    [InlineData("""{"money":7,"place3":null}""")]
    [InlineData("""{"money":7,"jewels":[null]}""")]
    [InlineData("""{"money":7,"initArms":[99]}""")]
    [InlineData("""{"money":7,"selectIntArmIds":[-1]}""")]
    [InlineData("""{"money":7,"jewels":[{"id":1,"level":99,"placeId":1}]}""")]
    [InlineData("""{"money":7,"place1":[{"id":0,"level":1,"placeId":1}]}""")]
    [InlineData("""{"money":7,"jewels":[{"id":1,"level":1,"placeId":7}]}""")]
    [InlineData("""{"money":7,"PassRecords":[{"missionId":1}]}""")]
    [InlineData("""{"money":7,"PassRecords":[{"isGetReward":[true]}]}""")]
    [InlineData("""{"money":7,"PassRecords":[{"successPercent":1e99}]}""")]
    public void TextThatWouldCrashAPageCountsAsUnreadable(string text) =>
        AssertSetAside(CryptoUtility.Encrypt(text), "配置文件加载异常：PlayerDataConfig\n");

    [Fact]
    public void DamagedAndForeignFilesAllSurviveLaterSaves()
    {
        scene.Record.UpdateValue("money", 7);
        var sound = File.ReadAllBytes(scene.SavePath);
        using var otherKey = Aes.Create();
        otherKey.Key = new byte[32];

        // Five bytes fewer leave a length that is not a multiple of the 16-byte block, so
        // decryption itself fails.
        AssertSetAside(sound[..^5], "配置文件解密失败：PlayerDataConfig\n");
        AssertSetAside(otherKey.EncryptCbc("""{"money":7}"""u8, new byte[16]), "配置文件解密失败：PlayerDataConfig\n");
        // Two whole blocks fewer keep a valid length, so the damage may surface in decryption or
        // in parsing; only the start common to both messages is checked.
        AssertSetAside(sound[..^32], "配置文件");
        AssertSetAside([], "配置文件");
        int[] flips = [0, 100, sound.Length / 2, sound.Length - 1];
        // Flips one bit at the start, near the start, in the middle and in the last byte.
        foreach (var at in flips) AssertSetAside([.. sound[..at], (byte)(sound[at] ^ 4), .. sound[(at + 1)..]], "配置文件");

        // Each damaged version differs, and each must still have its own backup.
        Assert.Equal(4 + flips.Length, Backups().Count);
    }

    [Fact]
    public void ASaveThatWasLockedWhileLoadingIsKept()
    {
        scene.Record.UpdateValue("money", 7);
        var sound = File.ReadAllBytes(scene.SavePath);
        // The exclusive lock makes the load fail although the file is sound. It is released before
        // the save below, which must then keep the old bytes.
        using (File.Open(scene.SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Equal(DefaultMoney, scene.Reload().money);
        }

        scene.Record.SaveConfig();
        Assert.Equal(sound, Assert.Single(Backups()));
    }

    [Fact]
    public void ASaveThatCouldNotBeSeenWhileLoadingIsKept()
    {
        var sound = CryptoUtility.Encrypt("""{"money":7}""");
        // This first read finds no file and settles on defaults; the file appears only afterwards,
        // so the save meets content it never loaded.
        Assert.Equal(DefaultMoney, scene.Record.money);
        File.WriteAllBytes(scene.SavePath, sound);

        scene.Record.SaveConfig();
        Assert.Equal(sound, Assert.Single(Backups()));
    }

    [Fact]
    public void ARecordThatCouldNotBeReadBackIsNotWritten()
    {
        scene.Record.UpdateValue("money", 7);
        // A jewel above the highest level would make the whole file count as unreadable on the
        // next load, so the save must be refused and the old file kept.
        scene.Record.jewels.Add(new(1, JewelBase.MaxLevel + 1, 1));

        scene.Record.UpdateValueAdd("jewelChange", 1);

        Assert.Contains("jewel", Assert.Single(scene.Errors));
        Assert.Equal(7, scene.Reload().money);
    }

    [Fact]
    public void AFailedSaveLeavesTheOldFileAndIsLoggedAsItself()
    {
        scene.Record.UpdateValue("money", 7);
        // A directory in the place of the temporary file makes the write fail before the real save
        // is touched.
        Directory.CreateDirectory(scene.SavePath + ".tmp");

        scene.Record.UpdateValueAdd("money", 1);

        Assert.Contains("PlayerDataConfig.bin", Assert.Single(scene.Errors));
        Assert.Equal(7, scene.Reload().money);
    }

    [Fact]
    public void ALegacyFileIsConvertedWhenThereIsNoOther()
    {
        File.WriteAllText(scene.LegacyPath, """{"money":7}""");
        Assert.Equal(7, scene.Record.money);
        // The encrypted file is the only one left, so the legacy file was removed after its
        // conversion.
        Assert.Equal([scene.SavePath], Directory.GetFiles(Constant.ConfigsPath));
        Assert.Equal(7, scene.Reload().money);
    }

    [Fact]
    public void MigrationReplacesTheSaveButKeepsItAndIgnoresStrangers()
    {
        scene.Record.UpdateValue("money", 8);
        var replaced = File.ReadAllBytes(scene.SavePath);
        var stranger = Path.Combine(Constant.ConfigsPath, "MissionRecord.json");
        File.WriteAllText(stranger, "{}");
        File.WriteAllText(scene.LegacyPath, """{"money":7}""");
        // With a save present, a plain load ignores the legacy file; only the explicit migration
        // below lets it win.
        Assert.Equal(8, scene.Reload().money);

        ConfigBase.MigrateAllLegacyConfigs();

        Assert.Equal(7, scene.Reload().money);
        // The save that migration replaced lives on as a backup with its bytes unchanged.
        Assert.Equal(replaced, Assert.Single(Backups()));
        Assert.Equal([stranger], Directory.GetFiles(Constant.ConfigsPath, "*.json"));
    }

    [Fact]
    public void ALegacyFileThatDoesNotParseIsLeftAlone()
    {
        File.WriteAllText(scene.LegacyPath, """{"money":""");
        // Creates a proper save first, so that the failed migration has something it could damage.
        scene.Record.UpdateValueAdd("money", 1);
        ConfigBase.MigrateAllLegacyConfigs();

        // Looks at the last error only, since loading the record may already have logged one for
        // the same file.
        Assert.StartsWith("迁移配置文件失败：", scene.Errors[^1]);
        Assert.Equal("""{"money":""", File.ReadAllText(scene.LegacyPath));
        Assert.Equal(DefaultMoney + 1, scene.Reload().money);
    }

    /// <summary>
    /// Numbered("place", 1, 6) gives place1 to place6; the last argument is a count, not an end.
    /// </summary>
    private static IEnumerable<string> Numbered(string name, int first, int count) =>
        Enumerable.Range(first, count).Select(n => name + n);

    private static List<byte[]> Backups() => [.. Directory.GetFiles(Constant.ConfigsPath, "*.bak").Select(File.ReadAllBytes)];

    private void AssertSetAside(byte[] content, string logStart)
    {
        File.WriteAllBytes(scene.SavePath, content);
        // Errors pile up over repeated calls, and the check below expects exactly one from this
        // load.
        scene.Errors.Clear();

        Assert.Equal(DefaultMoney, scene.Reload().money);
        Assert.StartsWith(logStart, Assert.Single(scene.Errors));
        scene.Record.UpdateValueAdd("money", 1);
        // The second save must not make another backup: by then the file is a sound one written by
        // the first.
        scene.Record.UpdateValueAdd("money", 1);

        // Exactly one backup must match the content byte for byte; those from earlier calls may
        // lie beside it.
        Assert.Single(Backups(), backup => backup.SequenceEqual(content));
        Assert.Equal(DefaultMoney + 2, scene.Reload().money);
    }
}
