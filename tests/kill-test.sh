#!/usr/bin/env bash
# kill-test.sh [ROUNDS] [--purchases]: kills the built game while it is saving, again and again on one data directory, and
# checks that it always starts again, that no file is torn and that no action is kept in part or twice. With --purchases,
# every other round is killed, at one of its renames, while the garage saves a chest bought with race tokens: the tokens,
# the cards, the coins and the count of collected cards live in four files. The build runs a few rounds; a soak runs a
# thousand. It needs what window-test.sh installs. KILL_TEST_SCREEN=x.png keeps the screen of a failure.
set -uo pipefail
cd "$(dirname "$(realpath "$0")")/.."
rounds=${1:-100}
purchases=${2:-}

exec env -u WAYLAND_DISPLAY SDL_VIDEO_DRIVER=x11 SDL_AUDIO_DRIVER=dummy python3 - "$rounds" "$purchases" <<'EOF'
import glob, json, os, random, shutil, signal, subprocess, sys, tempfile, time

GAME = "artifacts/bin/Tarvolt.Desktop/release/Tarvolt.Desktop"
rounds, purchases = int(sys.argv[1]), sys.argv[2] == "--purchases"
data = tempfile.mkdtemp(prefix="tarvolt-kill-")
saves, journal = os.path.join(data, "saves"), os.path.join(data, "saves.journal")
game = None

# Where the garage is touched at 640x360: the token chest, a popup's OK, the daily reward's Claim, the title screen.
TOKEN_CHEST, OK, CLAIM, CENTRE = (75, 320), (320, 293), (390, 270), (320, 180)


class DisplayLost(Exception):
    pass


def fail(round, why):
    if display.poll() is not None:
        raise DisplayLost()
    # What the screen showed, for a failure to be understood.
    if shot := os.environ.get("KILL_TEST_SCREEN"):
        subprocess.run(["import", "-window", "root", shot])
    print(f"kill test, round {round}: {why}", file=sys.stderr)
    sys.exit(1)


def files():
    return sorted(glob.glob(os.path.join(saves, "*.bin")) + [os.path.join(data, "preferences.json")])


# What the folder looks like: a replaced file has a new inode, so every save shows, however short-lived its draft.
def listing():
    seen = {}
    for path in files() + [journal]:
        try:
            status = os.stat(path)
            seen[path] = (status.st_ino, status.st_mtime_ns, status.st_size)
        except FileNotFoundError:
            pass
    return seen


def read(path):
    try:
        with open(path, encoding="utf-8-sig") as file:
            return file.read()
    except FileNotFoundError:
        return None


def xdotool(*arguments):
    subprocess.run(["xdotool", *arguments], stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)


def click(point):
    xdotool("mousemove", str(point[0]), str(point[1]), "click", "1")


# The profile as the game will read it at its next start: a journal left behind is finished first.
def effective():
    texts = {path: read(path) for path in files()}
    pending = read(journal)
    if pending is not None:
        for name, text in json.loads(pending).items():
            texts[os.path.join(data, name)] = text
    return {os.path.relpath(path, data): json.loads(text) for path, text in texts.items() if text}


# A kill between the journal's rename and its removal: some of its files are replaced already and some are not.
def between_files():
    pending = read(journal)
    if pending is None:
        return False
    replaced = [read(os.path.join(data, name)) == text for name, text in json.loads(pending).items()]
    return len(replaced) > 1 and any(replaced) and not all(replaced)


def tally(profile):
    player = profile.get("saves/PlayerData.bin", {})
    cards = sum(item.get("Card", 0) for section in ("saves/VehicleData.bin", "saves/ItemData.bin")
                for item in profile.get(section, {}).get("Data", {}).values())
    chains = profile.get("saves/AchievementData.bin", {}).get("Data", {})
    counted = chains.get("CollectCard", {}).get("currentProgress", 0)
    return player.get("Token", 0), cards, counted


# A token chest costs 100 tokens and holds two parts and two spins of 3 to 7 cards; the cheat key adds tokens in tens of
# thousands. Every collected card and part is counted in the achievements, in another file than the cards.
def check_chests(round, before, after):
    (tokens, cards, counted), (tokens2, cards2, counted2) = before, after
    paid = (tokens - tokens2) % 10_000
    chests, rest = divmod(paid, 100)
    new_cards, new_count = cards2 - cards, counted2 - counted
    if rest or new_count != new_cards + 2 * chests or not 6 * chests <= new_cards <= 14 * chests:
        fail(round, f"{chests} chests were paid for ({paid} tokens) with {new_cards} cards, counted as {new_count}")
    return chests


# A virtual display of the test's own. On a busy machine one has been seen to vanish in the middle of a run; the round is
# then played again on a new one, since that says nothing about the game.
def open_display():
    for _ in range(50):
        number = random.randint(200, 899)
        if os.path.exists(f"/tmp/.X{number}-lock"):
            continue
        server = subprocess.Popen(["Xvfb", f":{number}", "-screen", "0", "640x360x24", "-nolisten", "tcp"],
                                  stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
        for _ in range(100):
            if server.poll() is not None:
                break
            if os.path.exists(f"/tmp/.X11-unix/X{number}"):
                os.environ["DISPLAY"] = f":{number}"
                return server
            time.sleep(0.1)
        server.kill()
        server.wait()
    sys.exit("kill test: no virtual display could be started")


def start(with_purchases):
    arguments = [GAME, "--data-dir", data, "--size", "640x360"] + (["--debug-keys"] if with_purchases else [])
    return subprocess.Popen(arguments, stdout=output, stderr=subprocess.STDOUT)


# Waits until the folder changes as the condition wants. The journal is looked for between any two looks at the folder,
# so that a commit is caught while it is being written far more often than by the folder's change alone.
def await_change(round, before, deadline, condition=lambda now: True, every=None, pause=0.3, may_time_out=False,
                 may_die=False):
    next_input, next_look = 0.0, 0.0
    while True:
        if os.path.exists(journal) or time.monotonic() >= next_look:
            now = listing()
            if now != before and condition(now):
                return now
            next_look = time.monotonic() + 0.005
        if game.poll() is not None and may_die:
            return listing()
        if game.poll() is not None or time.monotonic() > deadline:
            if may_time_out and game.poll() is None:
                return listing()
            fail(round, f"the game did not get to saving: {read(output.name)}")
        if every and time.monotonic() >= next_input:
            every()
            next_input = time.monotonic() + pause
        time.sleep(0.0002)


def is_chest_commit(now):
    text = read(journal) if journal in now else None
    return text is not None and "saves/AchievementData.bin" in text and "saves/ItemData.bin" in text


def changed(path, before, now):
    return before.get(path) != now.get(path)


def tokens():
    try:
        return json.loads(read(os.path.join(saves, "PlayerData.bin")) or "{}").get("Token", 0)
    except json.JSONDecodeError:
        return 0


# Once the login has saved, the garage is worked until a chest's purchase is being written: today's reward is claimed
# the first time, the cheat key pays for chests when tokens run short, and then the token chest is clicked.
def buy_a_chest(round, deadline):
    global claimed
    rewards, achievements = os.path.join(saves, "DailyRewardData.bin"), os.path.join(saves, "AchievementData.bin")
    if not claimed:
        before = listing()
        await_change(round, before, min(deadline, time.monotonic() + 30), lambda now: changed(rewards, before, now),
                     every=lambda: click(CLAIM), may_time_out=True)
        claimed = True
        for _ in range(2):
            time.sleep(0.7)
            click(OK)
    if tokens() < 100:
        await_change(round, {}, deadline, lambda now: tokens() >= 100, every=lambda: xdotool("key", "t"))
    # The kill comes from the system itself, at the rename that replaces one of the purchase's files: the journal's
    # own or any of the sections'. Renames happen only when a save is written, and the purchase's come first.
    nth = random.randint(1, 6)
    renames = "rename,renameat,renameat2"
    killer = subprocess.Popen(["strace", "-f", "-qq", "-o", "/dev/null", "-p", str(game.pid), "-e", f"trace={renames}",
                               "-e", f"inject={renames}:signal=KILL:when={nth}"], stderr=subprocess.DEVNULL)
    time.sleep(0.5)
    before = listing()
    chest_commit = lambda now: is_chest_commit(now) or changed(achievements, before, now)
    await_change(round, before, deadline, chest_commit, every=lambda: click(TOKEN_CHEST), pause=0.7, may_die=True)
    try:
        game.wait(timeout=5)
    except subprocess.TimeoutExpired:
        pass
    killer.kill()
    killer.wait()


def data_version():
    with open("assets/Configs/ConfigDefaultData.txt", encoding="utf-8") as table:
        header, row = (line.rstrip("\n").split("\t") for line in list(table)[:2])
    return row[header.index("dataVersion")]


output = open(os.path.join(data, "output"), "w+")
# Past the first race, so that a login goes to the garage.
with open(os.path.join(data, "preferences.json"), "w") as file:
    file.write(json.dumps({"DataVersion": data_version(), "Tutorial": 1}))

inside, between, chests, claimed, lost = 0, 0, 0, False, 0
display = open_display()
try:
    state = tally(effective())
    round = 1
    while round <= rounds:
        with_purchases = purchases and round % 2 == 0
        output.seek(0)
        output.truncate()
        before = listing()
        game = start(with_purchases)
        deadline = time.monotonic() + 90
        try:
            if with_purchases:
                await_change(round, before, deadline, every=lambda: click(CENTRE))
                buy_a_chest(round, deadline)
            else:
                await_change(round, before, deadline, every=lambda: click(CENTRE))
        except DisplayLost:
            game.kill()
            game.wait()
            display, lost = open_display(), lost + 1
            continue
        # A purchase is killed the moment its journal is seen; a login, at once or a little later.
        if not with_purchases and random.random() < 0.5:
            time.sleep(random.uniform(0, 0.03))
        game.send_signal(signal.SIGKILL)
        game.wait()

        inside += os.path.exists(journal)
        between += between_files()
        output.seek(0)
        if said := output.read().strip():
            fail(round, f"the game complained: {said}")
        try:
            profile = effective()
        except (json.JSONDecodeError, UnicodeDecodeError) as failure:
            fail(round, f"a file is torn: {failure}")
        after = tally(profile)
        chests += check_chests(round, state, after)
        state = after
        round += 1
finally:
    if game and game.poll() is None:
        game.kill()
    display.kill()
    shutil.rmtree(data, ignore_errors=True)

if lost:
    print(f"The virtual display was lost {lost} times, and those rounds played again.")
print(f"{rounds} kills, {inside} of them in the middle of a commit and {between} between two of its files: no file was "
      f"torn, and of the {chests} chests bought none was paid for without its cards or counted without them.")
EOF
